// Nine pixels of a bell curve along a step, in five filtered samples.
vec3 bell(sampler2D from, vec2 at, vec2 step)
{
    vec3 pairs = (texture(from, at + 1.385 * step).rgb + texture(from, at - 1.385 * step).rgb) * .316;
    pairs += (texture(from, at + 3.231 * step).rgb + texture(from, at - 3.231 * step).rgb) * .0703;
    return texture(from, at).rgb * .227 + pairs;
}

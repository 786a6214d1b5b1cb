// Nine pixels of a bell curve along the spread, in five filtered samples.
uniform sampler2D picture, other;
uniform vec4 spread;
in vec2 uv;
out vec4 result;

vec3 bell(sampler2D from, vec2 step)
{
    vec3 pairs = (texture(from, uv + 1.385 * step).rgb + texture(from, uv - 1.385 * step).rgb) * .316;
    pairs += (texture(from, uv + 3.231 * step).rgb + texture(from, uv - 3.231 * step).rgb) * .0703;
    return texture(from, uv).rgb * .227 + pairs;
}

void main()
{
    result = vec4(bell(picture, spread.xy), 1.);
#ifdef WITH_OTHER
    // The other is blurred across only; its blur upwards, by its own pixels, is finished here.
    result.rgb = result.rgb * .9 + bell(other, vec2(0., spread.w)) * spread.z;
#endif
}

// Slanting bars of light, for hull-polished.fs.
in vec2 uv;
out vec4 result;

void main()
{
    float across = fract(uv.x + uv.y);
    float bars = smoothstep(.3, .36, across) - smoothstep(.42, .5, across);
    bars += .6 * (smoothstep(.53, .55, across) - smoothstep(.57, .6, across));
    result = vec4(vec3(bars), 1.);
}

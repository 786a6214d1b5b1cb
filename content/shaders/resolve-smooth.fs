// As resolve.fs, for a layer that was not supersampled: blurs along edges, never across them.
uniform sampler2D layer, glow;
uniform vec4 pixel;
in vec2 uv;
out vec4 result;

vec4 at(vec2 offset) { return texture(layer, uv + offset * pixel.xy); }
float level(float x, float y) { return dot(at(vec2(x, y)), vec4(.3, .55, .15, .15)); }

void main()
{
    float rising = level(.5, .5) - level(-.5, -.5), falling = level(-.5, .5) - level(.5, -.5);
    vec2 edge = vec2(rising + falling, falling - rising);
    vec2 along = edge / (length(edge) + .025) * .62;
    vec4 painted = (at(along) + at(-along)) * .5;
    result = vec4(painted.rgb * 2. + texture(glow, uv).rgb, painted.a);
}

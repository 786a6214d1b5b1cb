// Brings a half-range layer to full range, with its bloom.
uniform sampler2D layer, glow;
in vec2 uv;
out vec4 result;

void main()
{
    vec4 painted = texture(layer, uv);
    result = vec4(painted.rgb * 2. + texture(glow, uv).rgb, painted.a);
}

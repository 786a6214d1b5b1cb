uniform sampler2D _MainTex;
uniform float _PixelWidth, _PixelHeight;
in vec2 uv;
out vec4 result;

void main()
{
    vec2 blocks = max(vec2(_PixelWidth, _PixelHeight), 1.);
    result = texture(_MainTex, (floor(uv * blocks) + .5) / blocks);
}

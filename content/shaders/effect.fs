// In the atlas, red is tinted light, green is white-hot light and blue is opacity.
uniform sampler2D atlas;
in vec2 uv;
in vec4 color;
out vec4 result;

void main()
{
    vec3 shape = texture(atlas, uv).rgb;
    result = vec4(color.rgb * shape.r * .85 + shape.g * .7, shape.b) * color.a;
}

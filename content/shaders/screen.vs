// For flat passes, whose positions run 0..1 over the destination.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 coordinates;
layout(location = 2) in vec4 paint;

out vec2 uv;
flat out vec4 color;

void main()
{
    uv = coordinates;
    color = paint;
    gl_Position = vec4(position.xy * 2. - 1., 0., 1.);
}

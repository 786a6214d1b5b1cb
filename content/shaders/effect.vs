#include "frame.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 coordinates;
layout(location = 2) in vec4 paint;

out vec2 uv;
out vec4 color;

void main()
{
    uv = coordinates;
    color = paint;
    gl_Position = WORLD_TO_CLIP * vec4(position, 1.);
}

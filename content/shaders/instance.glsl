// The inputs of a vertex stage that draws copies of a mesh.
#include "frame.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec2 coordinates;
layout(location = 4) in mat4 toWorld;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 flashAndRank;

vec3 onScreenAxes(vec3 direction) { return normalize(vec3(dot(direction, RIGHT), dot(direction, UP), -dot(direction, FORWARD))); }

// Places the vertex. The directions are in the screen's axes, z towards the viewer, and the normal is turned to the eye.
void place(out vec3 world, out vec3 toEye, out vec3 facing)
{
    world = (toWorld * vec4(position, 1.)).xyz;
    gl_Position = WORLD_TO_CLIP * vec4(world, 1.);
    toEye = onScreenAxes(mix(EYE - world, -FORWARD, IS_FLAT));
    facing = onScreenAxes(mat3(toWorld) * normal);
    if (dot(facing, toEye) < 0.) facing = -facing;
}

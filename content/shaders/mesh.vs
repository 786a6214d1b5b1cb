// For meshes of light, which are tinted by "_Tint" and ignore the lamps.
#include "instance.glsl"

uniform vec4 _Tint;

out vec4 light;
out vec3 local;
out vec2 uv;
out float grazing;

void main()
{
    vec3 world, toEye, facing;
    place(world, toEye, facing);
    light = _Tint * tint + vec4(flashAndRank.rgb, 0.);
    local = position;
    uv = coordinates;
    grazing = 1. - dot(facing, toEye);
}

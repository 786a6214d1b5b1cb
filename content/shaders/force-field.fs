#include "frame.glsl"

in vec4 light;
in vec3 local;
in float grazing;
out vec4 result;

// The distance from the middle of a honeycomb's cell, 0.5 at its wall.
float honeycomb(vec2 p)
{
    const vec2 PITCH = vec2(1., 1.732);
    vec2 a = mod(p, PITCH) - PITCH * .5, b = mod(p - PITCH * .5, PITCH) - PITCH * .5;
    vec2 cell = abs(dot(a, a) < dot(b, b) ? a : b);
    return max(cell.x, dot(cell, PITCH * .5));
}

void main()
{
    vec3 outwards = normalize(local);
    float walls = smoothstep(.4, .5, honeycomb(outwards.xz / (1. + abs(outwards.y)) * 6.));
    float wave = .5 + .5 * sin(outwards.z * 4. + TIME * 4.);
    float rim = grazing * grazing, softEdge = 1. - smoothstep(.8, 1., grazing);
    vec3 glow = light.rgb * (.012 + rim * .5 + walls * (.015 + grazing * .2) * (.3 + wave)) + rim * rim * .25;
    result = vec4(glow * softEdge * light.a, 0.);
}

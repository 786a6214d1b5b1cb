// Glowing cracks in soot, for hull-scarred.fs. The damage runs from 0 to 1.
#include "baked/noise.glsl"

uniform float _Damage;

void main()
{
    vec2 p = skyPoint();
    float burnt = smoothstep(0., .14, clouds(p + .4, vec2(3., 2.), 3) - mix(.75, .36, _Damage)) * step(.001, _Damage);
    float crack = abs(clouds(p, vec2(6., 3.), 4) - .5);
    result = vec4(vec3(1., .3, .05) * bell(crack, .03) + vec3(.4, .5, .25) * bell(crack, .01), .65) * burnt;
}

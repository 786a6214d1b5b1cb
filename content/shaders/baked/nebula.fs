// Two banks of glowing gas at the sides of a dark lane, with dust in front.
#include "baked/noise.glsl"

uniform vec3 _Left, _LeftDeep, _Right, _RightDeep, _Haze;
uniform float _Swirl, _Reach, _Dust, _Stars;

void main()
{
    vec2 p = skyPoint();
    vec2 warp = vec2(clouds(p + .3, 2., 4), clouds(p + vec2(.71, 1.13), 2., 4)) - .5;
    vec2 q = p + warp * .4 * _Swirl, bent = p + warp * .38;
    float left = clouds(q, 3., 7), right = clouds(q + vec2(.43, .77), 4., 6), dust = clouds(q + vec2(.19, 1.41), 3., 7);
    float lit = clamp((left - clouds(q + vec2(-.018, .025), 3., 7)) * 9. + .4, 0., 1.3);

    vec2 reach = vec2(.34, .5) * _Reach;
    float onLeft = patchOf(bent, vec2(-.45, .52), reach) + .7 * patchOf(bent, vec2(-.52, 1.6), reach * .8);
    float onRight = patchOf(bent, vec2(.49, .9), reach) + .7 * patchOf(bent, vec2(.54, 1.85), reach * .7);
    left = smoothstep(.3, .8, left);
    right = smoothstep(.3, .78, right);

    vec3 light = vec3(.0016, .002, .008) + linear(_Haze) * (.04 + (.6 + .4 * sin(bent.y * TAU * .5 + bent.x * 3.)) * right);
    light += onLeft * (linear(_LeftDeep) * left + linear(_Left) * left * left * onLeft * (.35 + lit));
    light += onRight * (linear(_RightDeep) * right + linear(_Right) * right * right * onRight * (.4 + lit * .8));
    light += (linear(_Right) * .5 + vec3(.15, .12, 0.)) * pow(right * onRight, 4.);
    light += (linear(_Left) * onLeft + linear(_Right) * onRight) * bell(dust - .53, .035) * .11 * _Dust;

    float clear = 1. - .78 * _Dust * smoothstep(.52, .68, dust), lane = 1. - .5 * bell(p.x, .27);
    result = finishSky(light * clear * lane, starfield(p) * .8 * clear * _Stars);
}

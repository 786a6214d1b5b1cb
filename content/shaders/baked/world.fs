// A world with a surface: seas, land and weather, or craters, or cracks that shine. Lit from the upper left, like a planet.
#include "baked/noise.glsl"

uniform vec3 _Sea, _Land, _Peaks, _Air, _Veins;
uniform float _SeaLevel, _Weather, _Craters;

const vec3 SUN = normalize(vec3(-.6, .62, .5));

// The distances to the nearest and the second nearest of some scattered points.
vec2 nearest(vec2 p)
{
    vec2 best = vec2(9.);
    for (int i = 0; i < 9; i++)
    {
        vec2 cell = floor(p) + vec2(i % 3 - 1, i / 3 - 1);
        float away = length(cell + hash(cell) - p);
        best = away < best.x ? vec2(away, best.x) : vec2(best.x, min(best.y, away));
    }

    return best;
}

float crater(vec2 p)
{
    float away = nearest(p).x;
    return bell(away - .3, .06) * .5 - fall(.16, .3, away);
}

float height(vec2 map)
{
    float land = clouds(map + .3, 9., 6);
    return _Craters > 0. ? land + _Craters * (crater(map * 13.) * .1 + crater(map * 31. + 5.) * .04) : land;
}

vec3 surface(vec3 facing, float side)
{
    vec2 map = facing.xy / (1. + facing.z * .75) * .25;
    float level = height(map), dry = smoothstep(_SeaLevel - .006, _SeaLevel + .006, level);
    float relief = clamp(1. + (level - height(map + SUN.xy * .002)) * 16. * dry, .4, 1.7);
    vec3 sea = linear(_Sea) * (.55 + 1.3 * smoothstep(_SeaLevel - .09, _SeaLevel, level));
    vec3 color = mix(sea, mix(linear(_Land), linear(_Peaks), smoothstep(_SeaLevel + .03, _SeaLevel + .3, level)) * relief, dry);

    vec2 wind = vec2(clouds(map + .7, 12., 3), clouds(map + .2, 12., 3)) - .5;
    float cloud = smoothstep(.52, .78, clouds(map + wind * .07 + .55, vec2(11., 22.), 6)) * _Weather;
    float day = pow(smoothstep(-.15, 1., dot(facing, SUN)), 1.7);
    float glint = pow(max(dot(facing, normalize(SUN + vec3(0., 0., 1.))), 0.), 60.) * (1. - dry) * (1. - cloud) * .22;
    color = mix(color, vec3(.9, .95, 1.), cloud) * (day + vec3(.02, .02, .045)) + glint;

    vec2 plates = nearest((map + wind * .05) * 17.);
    float crack = bell(plates.y - plates.x, .035) + .22 * bell(plates.y - plates.x, .16);
    color += linear(_Veins) * crack * smoothstep(.68, .36, level) * 1.7;
    return color + linear(_Air) * pow(1. - facing.z, 3.) * (side * .9 + .04);
}

void main()
{
    vec2 p = (uv - .5) * 2.6;
    float radius = length(p), beyond = max(radius - 1., 0.);
    float side = smoothstep(-.7, .8, dot(p / max(radius, .001), SUN.xy));
    float cover = fall(1. - fwidth(p.x), 1. + fwidth(p.x), radius);
    vec3 halo = mix(_Air, vec3(1.), .25) * exp(-beyond * 60.) * .55 + linear(_Air) * exp(-beyond * 11.) * .5;
    vec3 globe = radius < 1.02 ? sqrt(surface(vec3(p, sqrt(max(1. - radius * radius, 0.))), side)) : vec3(0.);
    result = vec4(mix(halo * (side * .85 + .15) * fall(1.1, 1.28, radius), globe, cover), cover);
}

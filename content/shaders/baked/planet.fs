// A planet with bands, clouds and air, lit from the upper left, and its rings if they have any opacity.
#include "baked/noise.glsl"

uniform vec3 _Low, _High, _Cloud, _Air;
uniform vec4 _Rings;
uniform float _Bands, _Tilt, _Span;

const vec3 SUN = normalize(vec3(-.62, .72, .2));

vec3 ground(vec2 level, vec3 facing, float side)
{
    vec2 map = level / (1. + facing.z * .75) * .25;
    float swirl = clouds(map, 24., 5) - .5;
    float band = clouds(map + vec2(0., swirl * .03), vec2(mix(16., 5., _Bands), mix(16., 36., _Bands)), 6);
    float cloud = smoothstep(.48, .92, clouds(map + swirl * vec2(.16, .035) + .4, vec2(16., mix(30., 76., _Bands)), 6));
    vec3 color = mix(mix(linear(_Low), linear(_High), smoothstep(.32, .68, band)), linear(_Cloud), cloud * cloud * .9);
    float day = pow(smoothstep(-.12, 1., dot(facing, SUN)), 2.1);
    return color * (day * .85 + vec3(.016, .012, .03)) + linear(_Air) * pow(1. - facing.z, 3.5) * (side * 1.1 + .015);
}

vec4 rings(vec2 p, vec2 level)
{
    float radius = length(level * vec2(1., 3.4));
    float grooves = clouds(vec2(radius * .3, .3), 24., 4);
    float cover = smoothstep(1.3, 1.34, radius) * fall(1.95, 2.1, radius) * smoothstep(.25, .65, grooves) * _Rings.a;
    float behind = level.y > 0. ? smoothstep(.997, 1.003, length(p)) : 1.;
    float shadow = smoothstep(-.1, .3, dot(p, -SUN.xy)) * fall(.8, 1.05, abs(dot(p, normalize(vec2(SUN.y, -SUN.x)))));
    return vec4(_Rings.rgb * (.5 + grooves * .5) * (1. - shadow * .7), 1.) * cover * behind;
}

void main()
{
    vec2 p = (uv - .5) * _Span;
    vec2 level = mat2(cos(_Tilt), -sin(_Tilt), sin(_Tilt), cos(_Tilt)) * p;
    float radius = length(p), beyond = max(radius - 1., 0.);
    vec3 facing = vec3(p, sqrt(max(1. - radius * radius, 0.)));
    float side = smoothstep(-.55, .95, dot(p / max(radius, .001), SUN.xy));

    float cover = fall(1. - fwidth(p.x), 1. + fwidth(p.x), radius);
    vec3 halo = mix(_Air, vec3(1.), .25) * exp(-beyond * 70.) * .65 + linear(_Air) * exp(-beyond * 13.) * .42;
    result = vec4(mix(halo * side * fall(1.1, 1.28, radius), sqrt(ground(level, facing, side)), cover), cover);
    vec4 ring = rings(p, level);
    result = ring + result * (1. - ring.a);
}

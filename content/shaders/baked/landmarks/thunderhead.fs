// A tower of cloud from above. Forms: 0 calm, 1 with lightning in it, 2 with a rainbow's ring about it.
#include "baked/landmarks/landmark.glsl"

void main()
{
    vec2 p = markPoint(), fluff = wobble(p * .5, 14., 3);
    float radius = length(p), cover = 0., shadow = 0.;
    vec3 color = vec3(0.), glow = vec3(0.);
    for (int i = 0; i < 3; i++)
    {
        float tier = float(i), size = (.7 - tier * .2) * (_Form == 2. ? .66 : 1.);
        vec2 q = p - vec2(.03, .07) * tier;
        vec3 heap = billows(q * .5 + tier * .3 + fluff * .014, 7. + tier);
        float body = size - length(q) + heap.z * .26, facing = dot(heap.xy + q / size * .42, sunward());
        float lit = smoothstep(-.5, .9, facing + heap.z * .6), cloud = smoothstep(-.012, .022, body);
        vec3 face = tone(.42 + tier * .05 + heap.z * .17 + lit * (.34 + tier * .05)) + _Glow * pow(lit, 4.) * .2;
        if (_Form == 1.) face = face * .72 + _Glow * smoothstep(.1, -.3, heap.z) * bell(radius, .45) * .7;
        color = mix(color * (1. - .4 * smoothstep(-.14, 0., body)), face, cloud);
        cover = max(cover, cloud);
        shadow = max(shadow, smoothstep(-.2, .05, body) * .55);
    }

    float bolt = abs(clouds(p / (radius + .3) * .2 + fluff * .05 + .5, 6., 3) - .5), band = (radius - .76) / .075;
    if (_Form == 1.) glow = ((_Glow + .3) * bell(bolt, .004) * .55 + _Glow * bell(bolt, .03) * .16) * fall(.2, .62, radius);
    if (_Form == 2.) glow = (vec3(bell(band - .5, .6), bell(band, .6) * .8, bell(band + .5, .6)) + bell(band + .6, 1.5) * .35)
        * .2;
    result = finishMark(color, cover, shadow, glow);
}

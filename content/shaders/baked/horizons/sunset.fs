// The sun going down into a sea of cloud, with towers of cumulus at the sides.
#include "baked/horizons/horizon.glsl"

void main()
{
    vec2 p = viewPoint(), sun = vec2(.13, .135), fromSun = p - sun;
    float away = length(fromSun), shine = exp(-length(fromSun * vec2(.7, 1.3)) * 4.2);
    vec3 air = tone(.36 + .56 * exp(-max(p.y, 0.) * 4.2)) + _Glow * shine * .55;
    vec3 color = air + starfield(p + .5) * smoothstep(.25, .6, p.y) * .7;
    color = mix(color, mix(_Glow, vec3(1., .97, .8), .6 + fromSun.y * 4.), fall(.068, .072, away))
        + _Glow * bell(away, .11) * .16;

    vec2 high = vec2(p.x, .4) * .2 / (max(p.y, 0.) + .12);
    float cirrus = clouds(high + wobble(high, 5., 2) * .06, vec2(3., 16.), 5);
    color = mix(color, tone(.62 + shine * .5 + (.62 - cirrus) * 1.3),
        smoothstep(.52, .7, cirrus) * smoothstep(.03, .14, p.y) * .7);

    vec2 fluff = wobble(p, 26., 3);
    for (int row = 0; row < 6; row++)
    {
        float near = float(row) / 5., own = float(row) * .37;
        vec3 heap = billows(vec2(p.x, p.y * 1.25) + own + fluff * .008, floor(mix(19., 5., sqrt(near))));
        float tower = bell(p.x + .38, .13) * .26 * bell(near - .2, .15) + bell(p.x - .48, .15) * .2 * bell(near - .6, .15);
        float top = .035 - near * (.2 + near * .4) + tower + (wave(p.x + own, 4., 1) - .5) * (.05 + near * .2);
        float body = top + heap.z * (.045 + near * .11) - p.y;
        float lit = smoothstep(-.3, .8, dot(heap.xy, normalize(vec2(-fromSun.x, .45))) + heap.z * .6);
        float crest = exp(-max(body, 0.) * mix(13., 6., near));
        vec3 cloud = tone(.48 - near * .09 + crest * .2 + lit * (.17 + crest * .26));
        cloud += _Glow * (exp(-max(body, 0.) * 110.) * (.1 + shine * .7) + lit * crest * shine * .5);
        color = mix(color, mix(cloud, air, pow(1. - near, 3.) * .5), smoothstep(-.003, .003 + near * .004, body));
    }

    float rays = smoothstep(.4, .8, clouds(fromSun / max(away, .001) * .1 + .5, 30., 2));
    result = finishHorizon(color + _Glow * rays * exp(-away * 4.) * smoothstep(.05, .15, away) * .13, p);
}

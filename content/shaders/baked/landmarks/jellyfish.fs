// A glassy bell that trails frills and threads.
#include "baked/landmarks/landmark.glsl"

void main()
{
    vec2 p = markPoint(), dome = (p - vec2(0., .38)) / vec2(.42, .4);
    float radius = length(dome), around = asin(clamp(dome.x / sqrt(max(1. - dome.y * dome.y, .001)), -1., 1.));
    float hem = dome.y + .2 * cos(around) + .04 * abs(sin(around * 7.)), cap = inside(1. - radius) * inside(hem);
    float canals = pow(abs(cos(around * 7.)), 14.) * fall(.3, 1., dome.y);
    vec3 glow = cap * (_Glow * (.14 + pow(unit(radius), 5.) * .6 + canals * .2) + _Light * bell(hem, .07) * .6);
    glow += cap * _Light * (bell(length((dome - vec2(0., .38)) * vec2(1., 1.5)), .42) * (.45 + .2 * cos(around * 11.)));
    glow += cap * (bell(length(dome - vec2(-.42, .68)), .13) * .3 + _Light * specks(p, 22., .005, .6));
    glow += _Glow * bell(length(p - vec2(0., .35)), .48) * .17;

    float down = unit((.36 - p.y) / 1.25), hanging = fall(.3, .38, p.y) * (1. - cap * .8), frill = clouds(p * .5, 26., 3);
    for (int i = 0; i < 13; i++)
    {
        vec2 own = hash(vec2(i, 3.));
        float swing = (sin(down * 7. + own.x * 2.5) * .1 + sin(down * 15. + own.y * 9.) * .03) * sqrt(down);
        float thread = p.x - (float(i) - 6.) * .064 * (1. - down * .45) - swing;
        glow += mix(_Glow, _Light, own.y) * bell(thread, .0055) * fall(.2, .65 + own.x * .4, down) * hanging * .42;
        if (i % 4 != 2) continue;
        float arm = abs(p.x - (float(i) - 6.) * .022 - swing * 1.3 + (frill - .5) * .12) / (.055 * (1.02 - down));
        glow += mix(_Glow, _Light, .35) * (fall(.8, 1., arm) * .17 + bell(arm - .9, .3) * .26) * fall(.4, .85, down) * hanging;
    }

    result = finishMark(_Deep, cap * .55, bell(length(p - vec2(0., .1)), .5) * .35, glow);
}

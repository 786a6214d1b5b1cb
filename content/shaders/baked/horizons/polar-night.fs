// Curtains of aurora over snowy mountains, mirrored in a sea of floes.
#include "baked/horizons/horizon.glsl"

vec3 curtain(vec2 p, float own, float height, float slant)
{
    float along = p.x + sin(p.y * 3. + own * 9.) * .03 - p.y * p.x * .25;
    float above = p.y - height - p.x * slant - sin(along * 9. + own * 20.) * .035 - (wave(along + own, 4., 2) - .5) * .12;
    float rays = wave(along + own, 34., 3), strength = smoothstep(.25, .7, wave(along + own * 2., 3., 1));
    float veil = smoothstep(-.014, .008, above) * exp(-max(above, 0.) / (.025 + rays * rays * .36)) * (.45 + rays);
    return (mix(_Glow, vec3(.62, .25, .95), smoothstep(.02, .2, above)) * veil * .8 + _Glow * bell(above, .1) * .1)
        * (.3 + strength * .7);
}

vec3 above(vec2 p)
{
    vec3 color = tone(.27 + .36 * exp(-p.y * 6.)) + starfield(p + .5) * smoothstep(0., .2, p.y);
    color += curtain(p, .13, .175, .14) + curtain(p, .58, .37, -.26) * .7;
    for (int range = 0; range < 2; range++)
    {
        float near = float(range), across = p.x * (4.6 + near * 2.) + near * .4 + .2, summit = floor(across) + .5;
        float size = (.075 + hash(vec2(floor(across), range)).x * .075) * (1. - near * .5), aside = across - summit;
        float top = size * (1. - abs(aside) * 1.25) + (wave(p.x + near, 30., 3) - .5) * .03;
        top = min(top, mix(.03 * (1. - near * .5), top, fall(.36, .5, abs(aside))));
        float below = top - p.y;
        float lit = fall(-.02, .02, aside + (clouds(p + near, 30., 3) - .5) * (size - p.y) * 6.);
        vec3 snow = tone(.68 + lit * .32 - near * .1 - below * 1.6) + _Glow * .07 * lit;
        color = mix(color, mix(snow, tone(.58), exp(-p.y * 40.) * .6), smoothstep(0., .002, below));
    }

    return color;
}

void main()
{
    vec2 p = viewPoint(), plain = plainPoint(p);
    float sea = step(p.y, 0.), ripple = (clouds(plain, vec2(5., 40.), 2) - .5) * sea;
    vec3 color = above(vec2(p.x + ripple * .05, abs(p.y) * (1. - sea * .25) + ripple * .02 * unit(-p.y * 9.)));
    color = mix(color, _Deep * .6, sea * (.42 - p.y * .4));

    vec2 rough = plain + wobble(plain, 14., 3) * .025;
    Plate floe = plateAt(rough, 6.);
    float rim = floe.toBorder - .04 - floe.own.x * .13, wall = .012 + .11 * unit(-floe.outward.y);
    float present = step(.3, floe.own.y) * fall(-.03, -.008, p.y);
    vec3 top = tone(.76 + floe.own.x * .17 + (clouds(plain, 12., 4) - .5) * .3 + bell(rim - wall, .03) * .14) + _Glow * .04;
    vec3 ice = mix(mix(tone(.52 + floe.outward.x * .12), _Glow * .4, .2), top, smoothstep(wall - .01, wall + .01, rim));
    color += _Light * .1 * smoothstep(-.09, 0., rim) * present * smoothstep(0., .04, floe.toBorder);
    result = finishHorizon(mix(color, ice, inside(rim) * present), p);
}

// Curtains of aurora over snowy mountains, mirrored in a sea of floes.
#include "baked/horizons/horizon.glsl"

vec3 curtain(vec2 p, float own, float height, float slant)
{
    float along = p.x + sin(p.y * 3. + own * 9.) * .03 - p.y * p.x * .25;
    float above = p.y - height - p.x * slant - sin(along * 9. + own * 20.) * .035 - (wave(along + own, 4., 2) - .5) * .12;
    float rays = wave(along + own, 34., 3), strength = smoothstep(.25, .7, wave(along + own * 2., 3., 1));
    float veil = smoothstep(-.014, .008, above) * exp(-max(above, 0.) / (.025 + rays * rays * .36)) * (.45 + rays);
    return (mix(_Glow, vec3(.62, .25, .95), smoothstep(.02, .2, above)) * veil * .8 + _Glow * bell(above, .1) * .1) * (.3 + strength * .7);
}

vec3 above(vec2 p)
{
    vec3 color = tone(.27 + .36 * exp(-p.y * 6.)) + starfield(p + .5) * smoothstep(0., .2, p.y);
    color += curtain(p, .13, .2, .2) + curtain(p, .58, .37, -.26) * .7;
    for (int range = 0; range < 2; range++)
    {
        float near = float(range), own = near * .41 + .1, size = (.035 + p.x * p.x * .8) * (1. - near * .4);
        float top = crags(p.x + own, 4.) * size + .012 - near * .012, below = top - p.y;
        vec2 face = vec2(p.x + own + (clouds(p + own, 22., 3) - .5) * below * 1.3, p.y);
        float lit = smoothstep(-.02, .02, crags(face.x - .006, 4.) - crags(face.x + .006, 4.));
        vec3 snow = tone(.55 + lit * .36 - near * .1 - below * 1.1) + _Glow * .09 * lit;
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
    vec3 top = tone(.66 + floe.own.x * .17 + (clouds(plain, 12., 4) - .5) * .3 + bell(rim - wall, .03) * .14) + _Glow * .04;
    vec3 ice = mix(mix(tone(.52 + floe.outward.x * .12), _Glow * .4, .2), top, smoothstep(wall - .01, wall + .01, rim));
    color += _Light * .1 * smoothstep(-.09, 0., rim) * present * smoothstep(0., .04, floe.toBorder);
    result = finishHorizon(mix(color, ice, inside(rim) * present), p);
}

// A mountain from above. Forms: 0 with snow on its summit, 1 a volcano, 2 a wide crater that holds a shining lake.
#include "baked/landmarks/landmark.glsl"

float crater() { return _Form == 0. ? 0. : _Form == 1. ? .2 : .38; }

float height(vec2 p)
{
    vec2 rough = wobble(p * .5, 7., 3);
    float off = length(p) - crater(), angle = atan(p.y + rough.y * .16, p.x + rough.x * .16) / TAU;
    float ridges = 7. + _Form * 3., turn = angle + sin(angle * TAU * 2. + _Seed) * .03;
    float valleys = abs(fract(turn * ridges) - .5) + abs(fract(turn * (ridges * 3. + 2.) + rough.x) - .5) * .3 * unit(off * 3.);
    return 1. - (off > 0. ? off * (.9 + valleys * .55) : -off * 1.9) - valleys * crater() * .16 + rough.x * .07;
}

void main()
{
    vec2 p = markPoint(), rough = wobble(p * .5, 8., 3);
    float radius = length(p + rough * .07), level = height(p);
    float lit = smoothstep(-.02, .02, level - height(p + sunward() * .012)) * 2. - 1.;
    float snow = _Form == 0. ? smoothstep(.58, .61, level + rough.y * .4 - lit * .04) : 0.;
    vec3 color = tone(.38 + level * .18 + lit * .17) * (1. - snow) + (tone(.76 + lit * .15) + _Glow * unit(lit) * .08) * snow;
    vec3 glow = vec3(0.);
    if (_Form > 0.)
    {
        float shore = radius - crater() * .72, heat = exp(-max(shore, 0.) * 2.4);
        float stream = abs(clouds(p / (radius + .2) * .24 + rough * .08 + .5, 7., 2) - .5);
        float flow = bell(stream, .011) * .9 + bell(stream, .045) * .2;
        color += molten(heat * .7) * flow * .75 * smoothstep(0., .08, shore) * step(_Form, 1.)
            + molten(.45) * exp(-abs(shore) * 22.);
        float crust = smoothstep(.02, .2, plateAt(p * .5 + rough * .04, 40.).toBorder)
            * smoothstep(-.14, 0., shore + rough.y * .3);
        color = mix(color, molten(.72 - radius * .55 + rough.x * .5 - crust * .42) * .74, fall(-.008, .002, shore));
        glow = molten(.4) * bell(max(shore, 0.), .2) * .2;
    }

    float foot = level + fall(.3, .55, radius) - crater() * .9;
    result = finishMark(color, smoothstep(.1, .3, foot), smoothstep(-.15, .2, foot) * .45, glow);
}

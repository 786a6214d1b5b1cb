// A mountain from above. Forms: 0 with snow on its summit, 1 a volcano, 2 a wide crater that holds a shining lake.
#include "baked/landmarks/landmark.glsl"

float crater() { return _Form == 0. ? 0. : _Form == 1. ? .2 : .38; }

float height(vec2 p)
{
    float radius = length(p), off = radius - crater();
    vec2 spread = p / (radius + .5) * .42 + .5;
    float ridges = abs(clouds(spread, 4., 1) - .5) * 2.2 + abs(clouds(p * .5 + spread * .3, 8., 2) - .5) * .42;
    return 1.08 - (off > 0. ? off * 1.05 : -off * 1.9) - ridges * (.22 + abs(off) * 1.2) + (clouds(p * .5, 22., 3) - .5) * .016;
}

void main()
{
    vec2 p = markPoint(), rough = wobble(p * .5, 8., 3);
    float radius = length(p + rough * .07), level = height(p);
    float lit = smoothstep(-.028, .028, level - height(p + sunward() * .012)) * 2. - 1.;
    float snow = _Form == 0. ? smoothstep(.56, .6, level + rough.x * .5 - lit * .04) : 0.;
    vec3 color = tone(.36 + level * .17 + lit * .19) * (1. - snow) + (tone(.8 + lit * .2) + _Glow * unit(lit) * .08) * snow;
    vec3 glow = vec3(0.);
    if (_Form > 0.)
    {
        float shore = radius - crater() * .72, heat = exp(-max(shore, 0.) * 2.4);
        float stream = abs(clouds(p / (radius + .2) * .24 + rough * .08 + .5, 7., 2) - .5);
        float flow = bell(stream, .011) * .9 + bell(stream, .045) * .2;
        color += molten(heat * .7) * flow * smoothstep(0., .08, shore) * step(_Form, 1.) + molten(.45) * exp(-abs(shore) * 22.);
        float crust = smoothstep(.02, .2, plateAt(p * .5 + rough * .04, 40.).toBorder) * smoothstep(-.14, 0., shore + rough.y * .3);
        color = mix(color, molten(.72 - radius * .55 + rough.x * .5 - crust * .42) * .85, fall(-.008, .002, shore));
        glow = molten(.4) * bell(max(shore, 0.), .2) * .2;
    }

    float foot = level + fall(.3, .55, radius) - crater() * .9;
    result = finishMark(color, smoothstep(.1, .3, foot), smoothstep(-.15, .2, foot) * .45, glow);
}

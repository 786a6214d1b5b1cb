// A mountain from above. Forms: 0 with snow on its summit, 1 a volcano, 2 a wide crater that holds a shining lake.
#include "baked/landmarks/landmark.glsl"

float crater() { return _Form == 0. ? 0. : _Form == 1. ? .15 : .4; }

float height(vec2 p)
{
    float radius = length(p), ridges = abs(clouds(p / (radius + .45) * .3 + .5, 9., 3) - .5), off = radius - crater();
    return 1. - (off > 0. ? off * 1.15 : -off * 1.9) - ridges * (.15 + abs(off) * 1.3) + (clouds(p * .5, 12., 4) - .5) * .09;
}

void main()
{
    vec2 p = markPoint(), rough = wobble(p * .5, 8., 3);
    float radius = length(p + rough * .09), level = height(p), lit = clamp((level - height(p + sunward() * .012)) * 42., -1., 1.);
    float snow = _Form == 0. ? smoothstep(.42, .56, level + rough.x * .4) : 0.;
    vec3 color = tone(.36 + level * .12 + lit * (.19 + snow * .07) + snow * .24) + _Glow * snow * unit(lit) * .16;
    vec3 glow = vec3(0.);
    if (_Form > 0.)
    {
        float shore = radius - crater() * .72, heat = exp(-max(shore, 0.) * 3.2);
        float stream = abs(clouds(p / (radius + .12) * .2 + rough * .07 + .5, 7., 2) - .5);
        color += pow(_Glow, vec3(2.2 - heat * 1.4)) * (bell(stream, .012) + bell(stream, .05) * .25) * heat * step(_Form, 1.) * .85;
        float crust = smoothstep(0., .22, plateAt(p * .5 + rough * .04, 24.).toBorder) * smoothstep(-.25, .02, shore + rough.y * .3);
        color = mix(color, pow(_Glow, vec3(.9 + crust * 1.6)) * (.74 - crust * .46), fall(-.012, .004, shore));
        glow = _Glow * _Glow * bell(max(shore, 0.), .15) * .16;
    }

    result = finishMark(color, smoothstep(.02 + crater(), .24 + crater(), level + fall(.3, .5, radius)), fall(.6, 1., radius) * .5, glow);
}

// Light in the air or the water, which hides nothing. Forms: 0 shafts of sun, 1 aurora, 2 a comet.
#include "baked/landmarks/landmark.glsl"

vec3 shafts(vec2 p)
{
    vec2 fromSun = p - vec2(-.95, 1.7);
    float rays = smoothstep(.42, .82, wave(fromSun.x / -fromSun.y * .3, 30., 3));
    return _Light * rays * smoothstep(-.75, 1., p.y) * .3;
}

vec3 curtain(vec2 p, float own)
{
    float along = p.y + p.x * .5, folds = sin(along * 5.5 + own * 9. + _Seed) * .07 + (wave(along * .4 + own, 5., 2) - .5) * .3;
    float beyond = p.x - .27 - folds, rays = wave((p.y - p.x * .8) * .4 + own, 40., 3);
    float veil = smoothstep(-.02, .012, beyond) * exp(-max(beyond, 0.) / (.02 + rays * rays * .42)) * (.3 + rays);
    vec3 color = mix(_Glow, _Glow.gbr * .5 + vec3(.25, .05, .45), smoothstep(.02, .22, beyond));
    return (color * veil * .5 + _Glow * bell(beyond, .12) * .06) * (.15 + smoothstep(.3, .7, wave(along * .3 + own * 2., 4., 1)));
}

vec3 comet(vec2 p)
{
    float behind = max(.62 - p.y, 0.), head = length(p - vec2(0., .62)), width = .025 + behind * .2;
    float aside = p.x - behind * behind * .16, threads = wave(aside / width * .05 + .5, 30., 3);
    vec3 tails = _Light * bell(aside, width) * (.3 + threads * .8) * exp(-behind * 2.2);
    tails += _Glow * bell(p.x + behind * .12, width * .35) * exp(-behind * 1.5) * .6;
    return tails * fall(.58, .66, p.y) + bell(head, .025) * .7 + _Glow * exp(-head * 11.) * .6;
}

void main()
{
    vec2 p = markPoint(), toEdge = smoothstep(0., .04, .5 - abs(uv - .5));
    vec3 light = _Form == 0. ? shafts(p) : _Form == 1. ? curtain(p, .2) + curtain(-p, .63) : comet(p) * fall(.7, .98, length(p));
    result = vec4(light * toEdge.x * toEdge.y * (1. + (hash(gl_FragCoord.xy).x - .5) * .04), 0.);
}

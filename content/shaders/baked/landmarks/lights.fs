// Light in the air or the water, which hides nothing. Forms: 0 shafts of sun, 1 aurora, 2 a comet.
#include "baked/landmarks/landmark.glsl"

const vec3 COMMON_GREEN = vec3(.1, .85, .7);

vec3 shafts(vec2 p)
{
    vec2 fromSun = p - vec2(-.75, 1.5);
    float rays = smoothstep(.42, .82, wave(fromSun.x / -fromSun.y * .3, 30., 3));
    return mix(_Light, vec3(.45, .85, .9), .45) * rays * smoothstep(-1.1, .9, p.y) * .36;
}

vec3 curtain(vec2 p, float own, float height, float slant, vec3 hue)
{
    float along = p.x * (1. + (p.y - height) * .12), folds = sin(along * 8. + own * 9. + _Seed) * .06;
    float above = p.y - height - p.x * slant - folds - (wave(along * .5 + own, 6., 2) - .5) * .26;
    float rays = wave(along * .5 + own, 44., 3), tall = .03 + rays * rays * .62;
    float veil = smoothstep(-.035, .02, above) * exp(-max(above, 0.) / tall) * smoothstep(.15, .8, rays) * 1.3;
    vec3 color = mix(hue, vec3(.45, .2, .85), smoothstep(.04, .36, above));
    return (color * veil * .56 + hue * bell(above, .14) * .05) * (1. - .62 * bell(p.x, .27));
}

vec3 comet(vec2 p)
{
    float behind = max(.62 - p.y, 0.), head = length(p - vec2(0., .62)), width = .05 + behind * .26;
    float aside = p.x - behind * behind * .16, threads = wave(aside / width * .05 + .5, 30., 3);
    vec3 tails = _Light * bell(aside, width) * (.3 + threads * .8) * exp(-behind * 2.2);
    tails += _Glow * bell(p.x + behind * .12, width * .35) * exp(-behind * 1.5) * .6;
    return tails * fall(.58, .66, p.y) + _Light * exp(-head * 16.) * .7 + _Glow * exp(-head * 6.) * .4;
}

void main()
{
    vec2 p = markPoint(), toEdge = smoothstep(0., .04, .5 - abs(uv - .5));
    float slant = sin(_Seed * 2.1) > 0. ? .55 : -.55;
    vec3 light;
    if (_Form == 0.) light = shafts(p);
    else if (_Form == 1.) light = curtain(p, .2, .02, slant, _Glow)
        + curtain(p, .63, -.58, slant * .6, mix(_Glow, COMMON_GREEN, .6)) * .7;
    else light = comet(p) * fall(.7, .98, length(p));
    result = vec4(light * toEdge.x * toEdge.y * (1. + (hash(gl_FragCoord.xy).x - .5) * .04), 0.);
}

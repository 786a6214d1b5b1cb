// A volcano under its own smoke, beyond a plain of cracked lava.
#include "baked/horizons/horizon.glsl"

const vec2 VENT = vec2(.14, .17);

vec3 smoke(vec2 p, vec2 rough)
{
    vec2 up = p - VENT;
    float blaze = exp(-length(up) * 4.6), haze = clouds(p + rough * .05, vec2(3., 8.), 4);
    vec3 color = tone(.22 + haze * .3) + molten(.5) * (exp(-max(p.y, 0.) * 6.) * (.3 + haze * .7) + blaze * .7);

    vec3 heap = billows(p + rough * .014, 9.);
    float plume = .03 + up.y * .62 + max(up.y - .12, 0.) * .8 - abs(up.x + up.y * abs(up.y) * 1.3)
        + heap.z * .13 * unit(up.y * 9.);
    float lit = smoothstep(-.3, .8, dot(heap.xy, -up / max(length(up), .001)) + heap.z * .4);
    vec3 ash = tone(.33 + heap.z * .25 + lit * .16) + molten(.3 + blaze * .75) * (lit * .9 + .14) * unit(blaze * 2.4 + .12);
    color = mix(color, ash, smoothstep(-.008, .012, plume) * step(-.02, up.y));

    float fountain = clouds(vec2(up.x / (abs(up.y) + .06) * .06, up.y * .4) + .5, 40., 3);
    color += molten(1.) * bell(length(up * vec2(1.5, .75)), .015 + fountain * .07);
    return color + molten(.9) * specks(p, 70., .0014, .6) * unit(blaze * 4. - .6);
}

vec3 mountain(vec3 behind, vec2 p, vec2 rough)
{
    vec2 down = VENT - p;
    float top = VENT.y - .24 * (1. - exp(-max(abs(down.x) - .04, 0.) * 4.6)) + (wave(p.x, 20., 3) - .5) * .02;
    vec2 slope = vec2(down.x / (max(down.y, 0.) + .05) * .1, down.y * .3) + rough * .035 + .5;
    float gullies = clouds(slope, 16., 4), lit = (gullies - clouds(slope + vec2(.006, 0.), 16., 4)) * 1.6;
    float stream = abs(clouds(slope, vec2(13., 5.), 2) - .5), heat = exp(-max(down.y, 0.) * 5.);
    vec3 rock = tone(.3 + lit) + molten(.35 + heat * .65) * (bell(stream, .013) + bell(stream, .06) * .25) * (.45 + heat * .6);
    return mix(behind, rock + molten(.8) * exp(-length(down) * 26.), smoothstep(0., .002, top - p.y));
}

void main()
{
    vec2 p = viewPoint(), rough = wobble(p, 14., 3), plain = plainPoint(p);
    vec3 color = smoke(p, rough);
    color = mix(color, tone(.36) + molten(.4) * .4, inside(crags(p.x + .3, 5.) * (.05 - p.x * .17) - p.y));
    color = mountain(color, p, rough);

    vec2 bent = plain + wobble(plain, 8., 3) * .04;
    Plate slab = plateAt(bent, 9.);
    float river = abs(clouds(plain + .2, 2., 3) - .5), heat = exp(-river * 13.), rim = slab.toBorder - .012 - heat * heat * .24;
    float wall = .02 + .13 * unit(-slab.outward.y), grit = clouds(plain, 24., 3);
    vec3 rock = mix(molten(.2 + heat * .35) * .55, tone(.24 + slab.own.x * .14 + grit * .2), smoothstep(0., wall, rim));
    vec3 ground = mix(molten(.2 + heat * .5 + (grit - .5) * .4), rock, inside(rim));
    color = mix(color, ground, fall(-.02, -.005, p.y));
    result = finishHorizon(color + molten(.5) * bell(p.y + .012, .04) * .4, p);
}

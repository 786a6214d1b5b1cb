// A lead of black water through pack ice: great floes at the sides, and brash that thins out towards the middle.
#include "baked/grounds/ground.glsl"

vec3 floes(vec3 under, vec2 p, float cells, float packing, float snow, float brightness)
{
    Plate floe = plateAt(p, cells);
    float crowd = bank(p - floe.fromMiddle / cells) + packing + (floe.own.x - .5) * .8;
    float present = step(0., crowd) * smoothstep(0., .02, floe.toBorder);
    float rim = min(floe.toBorder - mix(.15, .022, unit(crowd * 1.1)), (.74 - length(floe.fromMiddle)) * .6);
    float facing = dot(floe.outward, SUN), wall = .012 + .04 * unit(-floe.outward.y);

    under += (_Glow * .1 + _Mid * .25) * smoothstep(-.13, .03, rim) * present * smoothstep(0., .07, floe.toBorder) * brightness;
    float lit = .56 + floe.own.y * .15 + snow + dot(floe.fromMiddle, SUN) * .1 + bell(rim - wall, .022) * (.12 + facing * .17);
    vec3 side = mix(tone(.5 + facing * .2), _Glow * .45, .22), top = tone(lit * brightness);
    return mix(under, mix(side * brightness, top, smoothstep(wall - .008, wall + .008, rim)), smoothstep(0., .014, rim) * present);
}

void main()
{
    vec2 p = skyPoint(), rough = wobble(p, 12., 4), q = p + rough * .02;
    float drifts = clouds(p, vec2(7., 14.), 5), relief = drifts - clouds(p + SUN * .005, vec2(7., 14.), 5);
    float crack = bell(plateAt(p + rough * .04, _Grain * 3.).toBorder, .025) * smoothstep(.45, .65, drifts);
    float snow = (drifts - .5) * .22 + relief * (.5 + 1.6 * _Ornament) - crack * .13;

    float swell = clouds(p + rough * .03, vec2(10., 60.), 3), sheen = smoothstep(.35, .8, clouds(p + .6, 2., 3));
    vec3 color = tone(.22 + sheen * .13 + (swell - .5) * .13) + _Glow * sheen * smoothstep(.4, .8, swell) * .13;
    color += starfield(p) * .3;
    color = floes(color, q, _Grain * 7., .12, snow * .5, .72);
    color = floes(color, q + vec2(0., .3), _Grain * 3., .1, snow, .86);
    color = floes(color, q, _Grain + 1., -.08, snow, 1.);

    float frozen = smoothstep(-.1, .5, bank(p));
    color += (_Glow * crack * _Veins * .55 + specks(p, 70., .001, .25) * .5) * frozen;
    result = finishGround(color, p);
}

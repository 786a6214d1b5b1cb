// A lead of black water through pack ice: great floes at the sides, and brash that thins out towards the middle.
#include "baked/grounds/ground.glsl"

vec3 floes(vec3 under, vec2 p, float cells, float packing, float snow, float brightness)
{
    Plate floe = plateAt(p, cells);
    float crowd = bank(p - floe.fromMiddle / cells) + packing + (floe.own.x - .5) * .9;
    float present = step(0., crowd) * smoothstep(0., .02, floe.toBorder);
    float rim = min(floe.toBorder - mix(.13, .04, unit(crowd)), (.66 - length(floe.fromMiddle)) * .6);
    float facing = dot(floe.outward, SUN), wall = .008 + .055 * unit(-floe.outward.y);

    // The part under water shines, and hides the smaller floes about it.
    float sunken = smoothstep(-.11, .02, rim) * present * smoothstep(0., .05, floe.toBorder);
    under = mix(under, mix(_Deep, _Mid * vec3(.4, 1., 1.15), sunken * .8) * brightness, unit(sunken * 2.));
    float lit = .72 + floe.own.y * .12 + snow + dot(floe.fromMiddle, SUN) * .14 + bell(rim - wall, .02) * (.13 + facing * .09);
    float pond = smoothstep(.1, .2, rim) * smoothstep(-.035, -.045, snow) * step(.5, floe.own.x);
    vec3 side = tone(.66 + facing * .12) * vec3(.5, .95, 1.1),
        top = mix(tone(lit) * vec3(.86, .98, 1.05), _Mid * vec3(.6, 1.2, 1.3), pond * .45);
    vec3 ice = mix(side, top, smoothstep(wall - .006, wall + .006, rim)) * brightness;
    return mix(under, ice, smoothstep(0., .004 + cells * .001, rim) * present);
}

void main()
{
    vec2 p = skyPoint(), rough = wobble(p, 12., 3), q = p + rough * .016;
    float drifts = clouds(p, vec2(9., 13.), 3), relief = drifts - clouds(p + SUN * .008, vec2(9., 13.), 3);
    float crack = bell(plateAt(p + rough * .03, _Grain * 2. + 3.).toBorder, .016) * smoothstep(.48, .62, drifts);
    float snow = (drifts - .5) * .3 + relief * .7 * _Ornament;

    float swell = clouds(p + rough * .03, vec2(10., 60.), 3), sheen = smoothstep(.35, .8, clouds(p + .6, 2., 3));
    vec3 color = tone(.3 + sheen * .1 + (swell - .5) * .13) + _Glow * sheen * smoothstep(.4, .8, swell) * .16;
    color += starfield(p) * .3;
    color = floes(color, q, _Grain * 7., .05, snow * .5, .8);
    color = floes(color, q, _Grain * 3., .02, snow, .9);
    color = floes(color, q, _Grain + 1., -.22, snow, .95);

    float frozen = smoothstep(-.2, .5, bank(p));
    color += (mix(_Light * .16, _Glow * .5, unit(_Veins)) * crack + specks(p, 70., .001, .25) * .5) * frozen;
    result = finishGround(color * mix(.8, 1., frozen), p);
}

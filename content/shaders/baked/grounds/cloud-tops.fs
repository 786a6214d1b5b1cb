// Three decks of cumulus in a low sun. Between them lies a land where night has fallen and the lamps are lit.
#include "baked/grounds/ground.glsl"

vec3 deck(vec3 under, vec2 p, vec2 shift, float cells, float cover, float altitude, float fluff)
{
    vec3 heap = billows(p + shift, cells);
    float mass = bank(p) * .5 + cover + (clouds(p + shift, 3., 2) - .5) * 1.1, body = mass + heap.z * .62 + fluff * .1;
    float facing = dot(heap.xy, SUN), lit = smoothstep(-.4, .55, facing + heap.z * .7 + fluff * .5);
    vec3 color = tone(.4 + altitude * .2 + heap.z * .12 + lit * (.11 + altitude * .25));
    color += _Glow * (pow(lit, 4.) * .12 + bell(body, .05) * unit(facing + .2) * .22) * altitude;
    color += _Glow * _Veins * smoothstep(0., -.3, heap.z) * smoothstep(.1, .5, mass) * .3;
    under *= 1. - .42 * smoothstep(-.3, .02, body);
    return mix(under, color * .92, smoothstep(-.03, .06, body));
}

void main()
{
    vec2 p = skyPoint(), wind = wobble(p, 14., 3), q = p + wind * .016;
    float land = clouds(p, 4., 4), river = bell(land - .5, .012);
    float towns = smoothstep(.52, .68, clouds(p + .4, 9., 2)) * (1. - river) * _Ornament;
    vec3 color = tone(.3 + (land - .5) * .25) + _Mid * river * .2;
    color += vec3(1., .8, .55) * towns * (specks(p, 130., .0011, .7) * .8 + .05);
    color = mix(color, tone(.46), smoothstep(.4, .9, clouds(p + wind * .03, vec2(12., 3.), 3)) * .6);

    color = deck(color, q, vec2(.31, .4), _Grain * 3., .42, .12, wind.x);
    color = deck(color, q, vec2(.63, 1.1), _Grain * 2., .08, .58, wind.y);
    color = deck(color, q, vec2(0.), _Grain + 1., -.14, 1., wind.x);
    result = finishGround(color, p);
}

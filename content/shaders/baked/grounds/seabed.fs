// A trench between shelves of reef, with coral on them and the sunlight's net playing over the highest.
#include "baked/grounds/ground.glsl"

float shelves(vec2 p) { return (clouds(p, _Grain, 5) - .5) * 7. + bank(p) * 2.3 + 2.6; }

float stepped(float level) { return floor(level) + smoothstep(0., .14, fract(level)); }

vec3 coral(vec3 under, vec2 p, float cells, float thicket)
{
    Plate head = plateAt(p, cells);
    float radius = length(head.fromMiddle), size = (.25 + .4 * head.own.x) * thicket;
    float ribs = sin(atan(head.fromMiddle.y, head.fromMiddle.x) * (9. + floor(head.own.y * 6.)));
    float rim = min(size * (1. + ribs * .1) - radius, head.toBorder - .02), along = radius / max(size, .01);
    vec3 flesh = mix(mix(_Mid, _Light, .45), _Glow * .7, smoothstep(.3, .8, head.own.y));
    flesh = mix(flesh, _Mid, .25);
    flesh *= .38 + .42 * along * along + ribs * .13 * along + dot(head.fromMiddle, SUN) * .55;
    return mix(under * (1. - .5 * smoothstep(-.2, 0., rim) * thicket), flesh, smoothstep(0., .06, rim));
}

void main()
{
    vec2 p = skyPoint(), sway = wobble(p, 9., 2);
    float level = shelves(p), sunward = shelves(p + SUN * .016), height = unit(stepped(level) / 5.5), rise = fract(level);
    float clarity = smoothstep(-1.2, 2.5, level), grit = clouds(p, 30., 3);
    float shadow = smoothstep(-.15, .15, sunward - floor(level) - 1.) * smoothstep(.02, .14, rise);
    float lip = bell(rise - .12, .075) * unit((level - sunward) * 3. + .35);
    float ripples = sin((p.y + p.x * .6 + sway.x * .09) * TAU * 55.) * (1. - unit(_Ornament));

    vec3 color = tone(.24 + height * .56 + ((grit - .5) * .16 + ripples * .022 + lip * .17) * clarity);
    color *= 1. - (shadow * .36 + smoothstep(.45, 1., rise) * .2) * clarity;

    float thicket = smoothstep(.42, .58, clouds(p + .5, 6., 2) + (_Ornament - .7) * .25) * smoothstep(1.4, 2.8, level);
    color = coral(coral(color, p + sway * .012, 34., thicket), p + sway * .02, 14., thicket * thicket * .9);

    float net = plateAt(p + sway * .085, 11.).toBorder;
    color += _Light * (bell(net, .035) * .16 + bell(net, .14) * .08) * height * (1. - shadow) * smoothstep(-.2, .15, sway.y);
    color += _Glow * _Veins * (bell(rise - .02, .05) * .5 + bell(rise, .3) * .12) * smoothstep(-.05, .2, sway.x) * clarity;
    color += _Glow * (specks(p, 60., .0013, .3) * (.25 + thicket) + smoothstep(.45, .85, clouds(p + .2, 3., 3)) * .09);
    result = finishGround(color, p);
}

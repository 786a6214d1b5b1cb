// Cold basalt between two rivers of lava, which light their banks and seep into the cracks.
#include "baked/grounds/ground.glsl"

void main()
{
    vec2 p = skyPoint(), rough = wobble(p, 8., 4);
    float course = bank(p) + (clouds(p, 3., 4) - .5) * 2.3, width = .07 + .13 * _Ornament;
    float shore = abs(course - .45) - width, near = exp(-max(shore, 0.) * 3.4) * smoothstep(.08, .3, abs(p.x));

    Plate slab = plateAt(p + rough * .03, _Grain * 3.);
    float rock = clouds(p, 10., 5), relief = rock - clouds(p + SUN * .004, 10., 5);
    float bevel = fall(.02, .13, slab.toBorder), gap = fall(.0, .045, slab.toBorder), worn = smoothstep(-1.3, .2, course);
    float lit = .39 + worn * .2 + (slab.own.x - .5) * .14 * worn + relief * 1.7 + bevel * dot(slab.outward, SUN) * .2 * worn;
    vec3 color = tone(lit) * (1. - gap * (.25 + .5 * worn));
    color += molten(.45) * near * near * (.5 + relief * 6. + bevel * .3);
    color += molten(near * .7 + .12) * (gap + bevel * .22) * _Veins * smoothstep(.3, .62, rock + near * .2 - .14)
        * unit(near * 2.2);

    Plate raft = plateAt(p + rough * .06, 30.);
    float depth = unit(-shore / width), flow = sin(course * 60. + rough.x * 22.) * .5 + .5;
    float crust = smoothstep(.02, .2, raft.toBorder) * smoothstep(.0, .5, raft.own.x + .45 - depth + rough.y * 2.);
    vec3 lava = mix(molten(.33 + depth * depth * .42 + flow * .1 + rough.y * .9), _Deep * .7 + molten(.22) * .6, crust * .9);
    color = mix(color, lava * .92, fall(-.02, .012, shore) * smoothstep(.13, .24, abs(p.x)));

    float smoke = smoothstep(.48, .85, clouds(p + rough * .07 + .4, vec2(4., 3.), 4));
    result = finishGround(mix(color, _Mid * .7 + molten(.45) * near * .5, smoke * .55), p);
}

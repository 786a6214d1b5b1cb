// Something that turns about an eye. Forms: 0 a whirlpool, 1 a storm, 2 a molten whirl, 3 a galaxy seen at a slant.
#include "baked/landmarks/landmark.glsl"

void main()
{
    vec2 p = markPoint() * vec2(1., _Form == 3. ? 1.7 : 1.);
    float radius = length(p);
    vec2 wound = turned(log(radius + .04) * 2.6) * p, loose = turned(log(radius + .1) * 1.1) * p * .5;
    float grain = clouds(loose, 14., 5), lit = grain - clouds(loose + .006, 14., 5);
    float streaks = clouds(wound / (radius + .12) * .17 + .5, 12., 5);
    float arms = .5 + .5 * cos(atan(wound.y, wound.x) * 2. + (grain - .5) * 3.),
        reach = fall(.4, .92, radius + (.5 - arms) * .22);
    float eye = smoothstep(.04, .26, radius);
    if (_Form == 3.)
    {
        vec3 light = mix(_Light, _Glow, smoothstep(.05, .5, radius)) * (arms * arms * (.25 + grain) + .16) * reach
            * exp(-radius * .9);
        light *= 1. - .7 * bell(arms - .42, .16) * smoothstep(.4, .6, streaks) * eye;
        light += _Light * exp(-radius * 8.) * .95 + starfield(uv * .8) * arms * reach * 1.3;
        result = finishMark(vec3(0.), 0., reach * .6, light);
        return;
    }

    vec3 color = tone((.3 + streaks * .36 + arms * .1) * (.2 + eye * .8));
    color += mix(_Light, _Glow, .5) * smoothstep(.55, .8, streaks + (grain - .5) * .4) * eye * .45
        + _Glow * bell(radius - .1, .03) * .25;
    if (_Form == 1.) color = tone((.42 + arms * .26 + lit * 1.7 + (streaks - .5) * .4 + bell(radius - .2, .12) * .14)
        * (.25 + smoothstep(.05, .16, radius) * .75));
    if (_Form == 1.) color += _Glow * bell(radius - .08, .05) * .3;
    float heat = unit((streaks - .42) * 2.2 + arms * .2 + .3 - radius * .75);
    if (_Form == 2.) color = tone(.3 + lit * 2.) + molten(heat * .8) * unit(heat * 3.) * .85 * (.25 + eye * .75);
    result = finishMark(color, reach, fall(.6, 1., radius) * .4, vec3(0.));
}

// The effect shapes, five to a row in the order of EffectShape. Red is tinted light, green white-hot light, blue opacity.
#include "baked/noise.glsl"

float zigzag(float x) { return abs(fract(x) - .5) * 4. - 1.; }

// The point, folded into half of one of so many sectors about the upward axis.
vec2 folded(vec2 p, float sectors)
{
    float angle = abs(mod(atan(p.x, p.y) + TAU / sectors / 2., TAU / sectors) - TAU / sectors / 2.);
    return vec2(sin(angle), cos(angle)) * length(p);
}

// Something that kills: a hot body with a white heart in a dark outline. The distance is 1 at the cell's edge.
vec3 danger(float away)
{
    return vec3(fall(.48, .58, away) * .62 + bell(away, .6) * .22 * fall(.75, 1., away),
        fall(.1, .3, away) * .75, fall(.62, .88, away) * .9);
}

vec3 outline(float away, float width)
{
    return vec3(bell(away, width) * .7 + bell(away, width * 3.) * .22, bell(away, width * .45) * .45, 0.);
}

vec3 streak(vec2 p)
{
    float back = .5 - p.y * .5;
    float width = .62 * sqrt(smoothstep(0., .16, back)) * pow(1. - back, .75) + .001;
    return vec3(bell(p.x, width), bell(p.x, width * .42) * pow(1. - back, 1.5), 0.)
        * smoothstep(0., .06, back) * fall(.35, 1., back);
}

vec3 flare(vec2 p, float radius)
{
    vec2 arms = 1. - abs(p);
    float spikes = bell(p.y, .034) * arms.x * arms.x + bell(p.x, .034) * arms.y * arms.y;
    return vec3(spikes + bell(radius, .25) * .6, spikes * .5 + bell(radius, .09), 0.);
}

vec3 snowflake(vec2 p)
{
    vec2 arm = folded(p, 6.);
    float twigs = min(abs(arm.y - arm.x * .7 - .36), abs(arm.y - arm.x * .7 - .6)) + max(arm.x - .17, 0.);
    return outline(min(arm.x + max(arm.y - .85, 0.), twigs), .05);
}

vec3 shape(int index, vec2 p, float grain)
{
    float radius = length(p), fade = fall(.75, 1., radius), edge = fall(.93, .99, radius);
    float puff = clamp(1. - radius * 1.25 + (grain - .5) * 1.7, 0., 1.) * fade;
    switch (index)
    {
        case 0: return vec3(bell(radius, .45) * .7 + bell(radius, .18) * .3, 0., 0.) * fade;
        case 1: return streak(p);
        case 2:
            float wake = .36 * exp(min(radius - .88, 0.) * 9.) * fall(.87, .89, radius);
            return vec3(bell(radius - .88, .028) + wake, bell(radius - .885, .012) * .5, 0.) * (.35 + 1.1 * grain);
        case 3: return flare(p, radius) * fade;
        case 4: return danger(radius);
        case 5: return vec3(smoothstep(.05, .45, puff) * (.25 + grain * .75), pow(puff, 3.) * .5, smoothstep(.05, .3, puff) * .6);
        case 6: return vec3(puff * grain * .5, 0., smoothstep(0., .45, puff));
        case 7: return vec3(bell(p.x, .42), bell(p.x, .13) * .35, 0.);
        case 8: return vec3(fall(.45, .8, radius) * .8, fall(.1, .5, radius) * .45, fall(.4, .7, radius) * .4);
        case 9:
            float star = dot(folded(p, 5.) - vec2(0., .85), vec2(.92, .39));
            return vec3(fall(-.02, .02, star) * .5 + bell(radius, .6) * .3 * fade, fall(-.3, -.04, star) * .5,
                fall(-.02, .02, star) * .7);
        case 10: return vec3(pow(min(radius / .9, 1.), 5.) * (.3 + grain), bell(radius - .89, .03) * .35, 0.)
                * fall(.89, .98, radius);
        case 11: return vec3(pow(min(radius / .9, 1.), 6.) * .55 + .05, bell(length(p - vec2(-.36, .42)), .15) * .6, 0.)
                * fall(.88, .94, radius);
        case 12: return outline(p.x - (zigzag(p.y * 1.5 + .25) * .34 + zigzag(p.y * 3.5 + .25) * .17) * (1. - p.y * p.y), .1)
                * fall(.8, 1., abs(p.x));
        case 13: return (outline(folded(p, 6.).y - .74, .04) + vec3(.1, 0., 0.) * fall(.72, .76, folded(p, 6.).y)) * edge;
        case 14:
            float angle = atan(p.x, p.y), ray = smoothstep(-.3, .9, sin(angle * 12.) * .7 + sin(angle * 7. + 1.) * .4);
            return vec3((ray * .6 + .12) * pow(max(1. - radius, 0.), 1.4), bell(radius, .14) * .5, 0.);
        case 15: return danger((abs(p.x) + abs(p.y)) * .92);
        case 16: return snowflake(p) * edge;
        case 17: return vec3(.58, 0., 1.) * fall(.74, .84, max(abs(p.x), abs(p.y) * 1.5));
        case 18:
            float blade = fall(.78, .86, radius) * smoothstep(.8, 1.16, length(p + vec2(0., .42)));
            return vec3(blade + bell(radius - .8, .12) * smoothstep(-.3, .6, p.y) * .3, blade * blade * blade * .7, 0.) * edge;
        default:
            vec2 quarter = folded(p, 4.);
            float tick = quarter.x + max(abs(quarter.y - .7) - .2, 0.);
            return outline(min(abs(radius - .7) + max(.2 - quarter.x, 0.), tick), .04) * edge;
    }
}

void main()
{
    vec2 cells = uv * vec2(5., 4.), p = fract(cells) * 2. - 1.;
    result = vec4(shape(int(cells.x) + 5 * int(cells.y), p, clouds(cells, 5., 5)), 1.);
}

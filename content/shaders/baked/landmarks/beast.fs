// A great animal from above, with lights along its back. Forms: 0 whale, 1 ray, 2 turtle, 3 serpent.
#include "baked/landmarks/landmark.glsl"

float whale(vec2 p)
{
    float along = unit((p.y + .72) / 1.54), girth = .02 + .33 * pow(along, 1.3) * sqrt(1. - pow(along, 3.));
    float body = min(girth - p.x, (.82 - p.y) * .9) - max(-.7 - p.y, 0.);
    float fin = oval(p + vec2(0., p.x * p.x * .7), vec2(.3, .32), vec2(.27, .065), -.35) * .035;
    return max(body, max(fin, oval(p, vec2(.12, -.74), vec2(.18, .06), -.4) * .035));
}

float ray(vec2 p)
{
    float wing = min(.46 - p.x * .3 - p.x * p.x * .5 - p.y, p.y + .38 - p.x * .95 + p.x * p.x * .92) * .3;
    float horn = oval(p, vec2(.11, .47), vec2(.035, .12), .15) * .025;
    float tail = min(.016 * (p.y + .9) / .5 - p.x, -p.y);
    return max(wing + .05 * bell(p.x, .13) * unit(wing * 20.), max(horn, tail));
}

float turtle(vec2 p)
{
    float flipper = oval(p + vec2(0., p.x * p.x * .9), vec2(.5, .5), vec2(.32, .1), .35) * .04;
    float rest = max(oval(p, vec2(0., .58), vec2(.11, .19), 0.), oval(p, vec2(.27, -.52), vec2(.19, .08), -.9)) * .05;
    return max(oval(p, vec2(0., -.03), vec2(.38, .5), 0.) * .16, max(flipper, rest));
}

float serpent(vec2 p)
{
    float girth = .1 * sqrt(unit((p.y + .88) / 1.3)), fins = fract(p.y * 11.) * .9 * girth * step(p.y, .55);
    float body = max(girth - p.x, (girth + fins - p.x) * .16) - max(p.y - .62, 0.) - max(-.86 - p.y, 0.);
    float horn = oval(p, vec2(.15, .53), vec2(.17, .022), -.95) * .02;
    return max(body, max(oval(p, vec2(0., .67), vec2(.125 - (p.y - .6) * .2, .19), 0.) * .09, horn));
}

vec2 straightened(vec2 p)
{
    float bend = _Form > 2.5 ? sin(p.y * 7.5 + 2.9) * .24 * fall(.3, .75, p.y) : _Form < 1.5 ? pow(min(p.y - .2, 0.) * -1., 2.) * .2 : 0.;
    return vec2(abs(p.x - bend), p.y);
}

float thickness(vec2 p)
{
    p = straightened(p);
    return _Form < .5 ? whale(p) : _Form < 1.5 ? ray(p) : _Form < 2.5 ? turtle(p) : serpent(p);
}

void main()
{
    vec2 p = markPoint(), own = straightened(p);
    float body = thickness(p), height = sqrt(max(body, 0.)), lit = height - sqrt(max(thickness(p + sunward() * .02), 0.));
    float shell = _Form == 2. ? inside(oval(own, vec2(0., -.03), vec2(.36, .48), 0.)) : 0.;
    Plate scale = plateAt(own * .5, _Form == 2. ? 9. : 34.);
    vec3 color = tone(.36 + height * .55 + clamp(lit * 3., -.14, .3) + (clouds(p * .5, 14., 4) - .5) * .18);
    color += _Glow * bell(scale.toBorder, .05) * shell * .4;
    color += _Glow * bell(length(scale.fromMiddle), .17) * scale.own.x * smoothstep(.015, .06, body) * (1. - shell) * .7;
    color += _Glow * bell(body - .045, .006) * (.55 + .45 * sin(p.y * 70.)) * .3 + _Light * bell(body, .006) * .25;
    float shadow = smoothstep(-.05, .03, thickness(p + sunward() * .08)) * .5;
    result = finishMark(color, smoothstep(0., .004, body), shadow, _Glow * .07 * bell(length(p), .6));
}

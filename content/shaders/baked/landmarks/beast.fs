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
    float girth = .125 * sqrt(unit((p.y + .88) / 1.1)) * (1. - .3 * smoothstep(.2, .55, p.y)), ends = max(p.y - .6, -.86 - p.y);
    float fins = (girth * (1.15 + fract(-p.y * 9.) * .55) - p.x) * .1 - max(p.y - .42, 0.);
    float horn = oval(p, vec2(.17, .5), vec2(.19, .026), .95) * .02;
    float head = oval(p, vec2(0., .66), vec2(.135 - (p.y - .6) * .3, .21), 0.) * .12;
    return max(max(girth - p.x, fins) - max(ends, 0.) * 3., max(head, horn));
}

// The point as on an animal that lies straight, and on its right side.
vec2 straightened(vec2 p)
{
    float tail = max(.2 - p.y, 0.), coils = .2 * fall(.2, .8, p.y), phase = p.y * 6. + 3.3;
    if (_Form == 3.) return vec2(abs(p.x - sin(phase) * coils) / length(vec2(1., cos(phase) * coils * 5.)), p.y);
    return vec2(abs(p.x - (_Form == 2. ? 0. : tail * tail * .2)), p.y);
}

float thickness(vec2 p)
{
    p = straightened(p);
    return _Form == 0. ? whale(p) : _Form == 1. ? ray(p) : _Form == 2. ? turtle(p) : serpent(p);
}

void main()
{
    vec2 p = markPoint(), own = straightened(p);
    float body = thickness(p), height = sqrt(max(body, 0.)), lit = height - sqrt(max(thickness(p + sunward() * .02), 0.));
    float shell = _Form == 2. ? inside(oval(own, vec2(0., -.03), vec2(.36, .48), 0.)) : 0.;
    Plate scale = plateAt(own * .5, _Form == 2. ? 9. : 34.);
    vec3 color = tone(.42 + height * .6 + clamp(lit * 3., -.14, .3) + (clouds(p * .5, 14., 4) - .5) * .18);
    color += _Glow * bell(scale.toBorder, .05) * shell * .4;
    color += _Glow * bell(length(scale.fromMiddle), .17) * scale.own.x * smoothstep(.015, .06, body) * (1. - shell) * .7;
    color += _Light * bell(body, .004) * .3;
    if (_Form == 3.)
    {
        color += _Glow * (bell(own.x, .012) * (.5 + .5 * sin(p.y * 56.)) * step(p.y, .55) * .6 + fall(.008, .014, body) * .3);
        color += (_Glow + .3) * unit(oval(own, vec2(.06, .7), vec2(.04, .014), 1.) * 2.) * .7;
    }

    // Hazy, so that nobody takes it for part of the fight.
    color = mix(color, _Deep, .1);
    float shadow = smoothstep(-.05, .03, thickness(p + sunward() * .08)) * .5;
    result = finishMark(color, smoothstep(0., .008, body) * .88, shadow, _Glow * .07 * bell(length(p), .6));
}

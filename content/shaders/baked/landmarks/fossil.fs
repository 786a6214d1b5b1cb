// What is left of something huge. Forms: 0 a skeleton, 1 a coiled shell.
#include "baked/landmarks/landmark.glsl"

float skeleton(vec2 p)
{
    p.x = abs(p.x - sin(p.y * 2.6 - 1.3) * .13);
    float spine = (.012 + .03 * unit(p.y + .9)) * (.6 + .6 * abs(sin(p.y * 44.))) - p.x - max(abs(p.y + .18) - .68, 0.);
    float row = (p.y + p.x * p.x * 1.7 - p.x * .3) * 11., span = .42 * bell(floor(row) / 11. - .08, .36) * step(row, 4.);
    float ribs = .026 * sqrt(unit(1. - p.x / (span + .001))) - abs(fract(row) - .5) / 11. - .002 - max(p.x - span, 0.);
    float skull = oval(p, vec2(0., .64), vec2(.18 - (p.y - .55) * .3, .23), 0.) * .07;
    skull = min(skull, -max(oval(p, vec2(.08, .62), vec2(.04, .065), .3), oval(p, vec2(.025, .78), vec2(.012, .03), 0.)) * .03);
    return max(max(spine, ribs), max(skull, oval(p + vec2(0., p.x * p.x), vec2(.22, .55), vec2(.15, .03), -.3) * .02));
}

// The turns of the coil from its mouth inwards, and the angle round it.
vec2 coil(vec2 p)
{
    float angle = atan(p.y, p.x) / TAU + .5;
    return vec2(log(.84 / max(length(p), .001)) / .62 - angle, angle);
}

float shell(vec2 p)
{
    vec2 place = coil(p);
    float across = fract(place.x), ribs = abs(sin((place.y * 26. + sin(across * 4.) * .5) * TAU * .5));
    return place.x < 0. ? place.x * .3 : across * (1. - across) * length(p) * (.62 + ribs * .16);
}

float thickness(vec2 p) { return _Form == 0. ? skeleton(p) : shell(p); }

void main()
{
    vec2 p = markPoint();
    float body = thickness(p), height = sqrt(max(body, 0.)), lit = height - sqrt(max(thickness(p + sunward() * .009), 0.));
    float wear = clouds(p * .5, 12., 4);
    vec3 color = tone(mix(.6, .36, _Form) + height * .8 + clamp(lit * 4., -.22, .24) + (wear - .5) * .3);
    color += _Glow * _Form * (bell(height, .07) * .4 + smoothstep(.1, .9, sin(coil(p).y * TAU * 13. + wear * 9.)) * height * .6);
    float cover = _Form == 0. ? smoothstep(0., .004, body) : inside(coil(p).x);
    float shadow = max(smoothstep(-.03, .01, thickness(p + sunward() * .035)) * .6, fall(.3, .9, length(p)) * .5);
    result = finishMark(color, cover, shadow, _Glow * .12 * bell(length(p), .5) * (1. - cover));
}

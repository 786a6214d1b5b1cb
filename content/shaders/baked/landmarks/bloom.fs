// Rings of petals about a shining heart. Forms: 0 a flower, 1 an anemone's arms, 2 a maw whose petals are teeth.
#include "baked/landmarks/landmark.glsl"

vec4 flower(vec2 p, float radius, float angle, float veins, float lit)
{
    vec3 color = _Deep;
    float cover = 0.;
    for (float ring = 0.; ring < 6.; ring++)
    {
        float along = radius / (.84 * pow(.76, ring)), count = mix(12. - ring, 38. - ring * 4., _Form);
        float aside = (fract(angle * count + ring * .37 + radius * 2.5 * _Form) - .5) * 2.;
        float rim = mix(1. - pow(along, 5.), sqrt(max(1. - pow(along, 6.), 0.)) * .62 - .01, _Form) - abs(aside);
        float petal = smoothstep(0., .09, rim);
        vec3 skin = tone(.4 + along * along * .3 + lit * .07 + aside * .07 + veins * .14);
        skin += _Glow * (pow(unit(along), 5.) * .36 + bell(rim, .13) * .2 * unit(along) + bell(aside, .06) * .07)
            * (.7 + ring * .1);
        color = mix(color * (1. - .5 * smoothstep(-.9, 0., rim) * fall(1., 1.25, along)), skin, petal);
        cover = max(cover, petal);
    }

    return finishMark(color, cover, fall(.55, 1., radius) * .6,
        mix(_Glow, _Light, .4) * (bell(radius, .1) * .4 + bell(radius, .35) * .12));
}

vec4 maw(vec2 p, float radius, float angle, float veins, float lit)
{
    vec3 color = molten(.75 - radius * 2.4) * .8;
    for (float ring = 0.; ring < 4.; ring++)
    {
        float reach = .22 * pow(1.42, ring), count = 9. + ring * 3., tooth = angle * count + ring * .37 + radius * .9;
        float along = (1. - radius / reach) * (2.3 + hash(vec2(floor(mod(tooth, count)), ring)).x * 1.3),
            aside = (fract(tooth) - .5) * 2.;
        float rim = (1. - along) * .62 - abs(aside), gum = along - .16 * cos(aside * TAU * .5) - .06, depth = .5 + ring * .16;
        vec3 ivory = mix(_Light, vec3(.72, .66, .62), .7) * (.5 + along * .3 + aside * .45 - lit * .08);
        color *= 1. - .6 * fall(0., .7, gum);
        color = mix(color, ivory * depth * .85, smoothstep(0., .05, rim));
        vec3 flesh = tone(.56 + gum * .14 + bell(gum + .1, .1) * .1 + veins * .45 - lit * .06 + cos(aside * TAU * .5) * .04);
        color = mix(color, flesh * depth, fall(-.02, .02, gum));
    }

    return finishMark(color, fall(.74, .84, radius + veins * .2), fall(.7, 1., radius) * .6, vec3(0.));
}

void main()
{
    vec2 p = markPoint();
    p += wobble(p * .5, 4., 2) * (_Form == 0. ? .04 : .15);
    float radius = length(p), angle = atan(p.y, p.x) / TAU, veins = clouds(p * .5, 22., 3) - .5;
    float lit = dot(p / max(radius, .001), sunward());
    result = _Form == 2. ? maw(p, radius, angle, veins, lit) : flower(p, radius, angle, veins, lit);
}

// Rings of petals about a shining heart. Forms: 0 a flower, 1 an anemone's arms, 2 a maw of teeth that point inwards.
#include "baked/landmarks/landmark.glsl"

void main()
{
    vec2 p = markPoint();
    p += wobble(p * .5, 4., 2) * (_Form == 1. ? .17 : .04);
    float radius = length(p), angle = atan(p.y, p.x) / TAU, veins = clouds(p * .5, 22., 3);
    bool isMaw = _Form == 2.;
    float cover = isMaw ? fall(.74, .88, radius + (veins - .5) * .2) : 0.;
    vec3 color = _Glow * bell(radius, .2) * .55 + _Deep * radius;
    for (int i = 0; i < 6; i++)
    {
        float ring = float(i), reach = isMaw ? .2 * pow(1.32, ring) : .84 * pow(.76, ring);
        float count = _Form == 0. ? 12. - ring : _Form == 1. ? 38. - ring * 4. : 13. + ring * 3.;
        float aside = (fract(angle * count + ring * .37 + radius * (_Form == 1. ? 2.5 : 0.)) - .5) * 2., along = radius / reach;
        if (isMaw) along = (1. - along) * 3.6;
        float width = isMaw ? 1. - along : _Form == 0. ? (1. - pow(along, 5.)) : sqrt(max(1. - pow(along, 6.), 0.)) * .62 - .01;
        float rim = width - abs(aside), lit = dot(p / max(radius, .001), sunward()), petal = smoothstep(0., .09, rim);
        vec3 skin = tone(.4 + along * along * .3 + lit * .07 + aside * .07 + (veins - .5) * .14);
        skin += _Glow * (pow(unit(along), 5.) * .36 + bell(rim, .13) * .2 * unit(along) + bell(aside, .06) * .07) * (.7 + ring * .1);
        if (isMaw) skin = along < 0. ? tone(.5 + along * .16 + (veins - .5) * .4 - lit * .08) : tone(.6 + along * .35 + aside * .16);
        if (isMaw) skin *= .45 + ring * .11;
        if (isMaw && along < 0.) petal = 1.;
        color = mix(color * (1. - .5 * smoothstep(-.9, 0., rim) * fall(1., 1.25, along)), skin, petal);
        if (!isMaw) cover = max(cover, petal);
    }

    vec3 heart = mix(_Glow, _Light, .4) * (bell(radius, .1) * .4 + bell(radius, .35) * .12);
    result = finishMark(color, cover, fall(.55, 1., radius) * .6, isMaw ? vec3(0.) : heart);
}

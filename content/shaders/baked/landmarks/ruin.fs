// Rings of carved stone with shining script. Forms: 0 a temple about a pool, 1 a gate that holds an eclipse, 2 a great cog.
#include "baked/landmarks/landmark.glsl"

// The height of the masonry in x, 0 where there is none, and its script in y.
vec2 masonry(vec2 p)
{
    float radius = length(p), angle = atan(p.y, p.x) / TAU + .5, rings = (radius - .3) / .13, ring = floor(rings);
    float blocks = angle * (12. + ring * 6.), across = fract(rings);
    vec2 own = hash(vec2(ring, floor(blocks)));
    float joint = min(min(across, .86 - across) * .13, (.5 - abs(fract(blocks) - .5)) * .19);
    float stands = step(0., ring) * step(ring, 3.) * step(ring * .09, own.x);
    if (_Form == 2.) stands = ring == 0. || ring == 2. ? 1. : ring == 3. ? mod(floor(blocks), 2.) : 0.;
    if (_Form == 2.) joint = ring == 3. ? min(joint - across * .02, (.8 - across) * .13) : min(across, 1. - across) * .13;
    float height = unit(joint / .012) * stands * (.5 + .2 * own.y + .25 * mod(ring + 1., 2.));

    float piers = _Form == 0. ? 4. : 6., spoke = abs(fract(angle * piers) - .5) * radius * 6. / piers;
    float pier = min((_Form == 0. ? .085 : .042) - spoke, min(radius - .27, (_Form == 2. ? .6 : .86) - radius));
    vec2 letter = vec2(blocks * 9., across * 7.);
    float script = step(.45, hash(floor(letter) + ring * 50.).x) * step(abs(across - .43), .15) * step(.012, joint);
    script *= stands * mod(ring + 1., 2.) * step(pier, 0.) * step(.2, fract(letter.x));
    return vec2(max(height, unit(pier / .016) * 1.15), script + bell(spoke, .005) * step(.03, pier));
}

void main()
{
    vec2 p = markPoint();
    float radius = length(p), wear = clouds(p * .5, 12., 5);
    vec2 q = p + (wear - .5) * .012, stone = masonry(q);
    float lit = stone.x - masonry(q + sunward() * .007).x, shade = unit((masonry(q + sunward() * .03).x - stone.x) * 2.);
    vec3 color = tone(.3 + stone.x * .3 + lit * .42 + (wear - .5) * .36) * (1. - shade * .4);
    color *= 1.1 - radius * .3;
    color += _Glow * (stone.y * smoothstep(.3, .6, wear) * .55 + exp(-radius * 4.) * .4);

    float rays = clouds(p / max(radius, .001) * .2 + .5, 14., 3), cover = smoothstep(0., .15, stone.x);
    float pupil = _Form == 1. ? inside(.19 - radius) : 0.;
    float light = _Form == 1.
        ? exp(-max(radius - .19, 0.) * mix(34., 6., rays)) : bell(radius, .22) * (.3 + wear * .5 + .08 * sin(radius * 90.));
    vec3 glow = (_Glow * light * .85 + pow(light, 6.) * .3) * (1. - pupil) * (1. - cover * .7);
    result = finishMark(color * (1. - pupil * .93), max(cover, pupil), max(shade * .6, fall(.7, .92, radius) * .7), glow);
}

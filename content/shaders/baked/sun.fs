// A boiling star in its corona. With an eclipse, a dark moon covers all but a bead of it. The disc is half the picture wide.
#include "baked/noise.glsl"

uniform vec3 _Hot, _Deep;
uniform float _Eclipse;

void main()
{
    vec2 p = (uv - .5) * 4.;
    float radius = length(p), beyond = max(radius - 1., 0.);
    vec2 outward = p / max(radius, .001);
    float streamers = smoothstep(.25, .8, clouds(outward * .2 + .5 + beyond * .012, 14., 4));
    float flames = smoothstep(.4, .75, clouds(p * .12 + outward * .1 + .5, 30., 4));
    vec3 corona = _Deep * exp(-beyond * mix(6., 2.2, streamers)) * .9 + _Hot * exp(-beyond * mix(34., 9., flames)) * .8;

    float depth = sqrt(max(1. - radius * radius, 0.));
    vec2 map = p / (1. + depth * .75) * .25;
    float boil = clouds(map + (clouds(map + .4, 14., 3) - .5) * .06, 34., 5);
    vec3 face = mix(_Deep * .55, _Hot, smoothstep(.3, .8, boil)) * (1. - .75 * smoothstep(.64, .74, clouds(map + .8, 10., 4)));
    face += _Hot * pow(1. - depth, 2.5) * .8;
    face = mix(face, vec3(.015, .015, .04) + _Deep * (pow(1. - depth, 5.) * .6 + boil * .05), _Eclipse);

    vec2 bead = p - vec2(-.68, .74);
    float spikes = bell(bead.x, .014) * bell(bead.y, .45) + bell(bead.y, .014) * bell(bead.x, .6);
    vec3 flare = (vec3(bell(length(bead), .1) + spikes * .8) + _Hot * exp(-length(bead) * 4.) * .8) * _Eclipse;

    float cover = fall(1. - fwidth(p.x), 1. + fwidth(p.x), radius);
    result = vec4((mix(corona, face, cover) + flare) * fall(1.4, 1.98, radius), cover);
}

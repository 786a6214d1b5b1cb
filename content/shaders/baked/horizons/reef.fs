// Under the sea: shafts from a bright surface, and walls of reef one behind the other.
#include "baked/horizons/horizon.glsl"

void main()
{
    vec2 p = viewPoint(), fromSun = p - vec2(.3, .85);
    float depth = length(fromSun * vec2(1.15, 1.)), angle = fromSun.x / -fromSun.y;
    float shafts = smoothstep(.35, .85, wave(angle * .25, 26., 3)) * exp(-depth * 1.5);
    vec3 water = tone(1.1 - depth * .48), color = water;

    vec2 surface = vec2(p.x, .5) * .22 / max(p.y - .08, .02);
    float net = plateAt(surface + wobble(surface, 6., 2) * .14, 9.).toBorder;
    color += _Light * (bell(net, .05) + bell(net, .2) * .5) * smoothstep(.24, .6, p.y) * .3;

    for (int wall = 0; wall < 4; wall++)
    {
        float near = float(wall) / 3., own = float(wall) * .27;
        vec3 heap = heaps(p + own, 16. - near * 9.) + heaps(p + own, 40. - near * 18.) * .4;
        float top = -.02 - near * .42 + pow(abs(p.x - .02) * 2.3, 2.4) * (.22 + near * .26) - p.x * .22;
        float body = top + (wave(p.x + own, 6., 2) - .5) * .36 + heap.z * (.05 + near * .07) - p.y;

        float stalk = (p.x + sin(p.y * 17. + own * 9. + p.x * 14.) * .009) * (46. - near * 22.);
        vec2 chance = hash(vec2(floor(stalk), wall));
        float tall = chance.x * chance.x * (.16 + near * .14) * smoothstep(.1, .3, abs(p.x)),
            left = unit(1. + body / (tall + .001));
        float kelp = smoothstep(0., .1, sqrt(left) * (.3 + .09 * sin(p.y * 130. + chance.y * 9.)) - abs(fract(stalk) - .5) - .04);

        float lit = unit(dot(heap.xy, vec2(.45, .9)) + .2) * exp(-max(body, 0.) * 4.);
        vec3 rock = mix(water, _Deep * .55, .36 + near * .56);
        color = mix(color, rock + _Light * .05, kelp);
        vec3 life = mix(_Light, _Glow, smoothstep(.42, .58, clouds(p + own, 5., 1)));
        rock += life * (lit * (.25 + near * .65) + specks(p + own, 48., .002, .3) * near * exp(-max(body, 0.) * 4.));
        color = mix(color, rock, smoothstep(0., .004, body));
    }

    result = finishHorizon(color + _Light * (shafts * .62 + specks(p, 50., .0012, .3) * .4), p);
}

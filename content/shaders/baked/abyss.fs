// A black hole: its shadow, a tilted disc of falling gas, and the far side of that disc bent up around the shadow.
#include "baked/noise.glsl"

uniform vec3 _Hot, _Deep;

vec3 gas(vec2 level, float inner, float outer)
{
    float radius = length(level), along = clamp((radius - inner) / (outer - inner), 0., 1.);
    float lanes = clouds(vec2(radius * .22, .4) + level / max(radius, .001) * .012, 40., 4);
    float amount = smoothstep(inner, inner + .08, radius) * pow(1. - along, 1.6) * (.25 + 1.5 * smoothstep(.25, .75, lanes));
    float approaching = 1. - .4 * level.x / max(radius, .001);
    return (mix(_Hot, _Deep, smoothstep(0., .45, along)) + pow(1. - along, 8.) * .5) * amount * approaching;
}

void main()
{
    vec2 p = mat2(.97, -.24, .24, .97) * (uv - .5) * 7.4;
    float radius = length(p), shadow = fall(.98, 1.01, radius);
    vec3 bent = gas(p * vec2(1., p.y > 0. ? .95 : 1.12), 1.08, p.y > 0. ? 2. : 1.7) * smoothstep(0., .5, abs(p.y) + .15);
    vec3 light = bent * .85 + mix(_Hot, vec3(1.), .6) * bell(radius - 1.02, .022) + _Deep * exp(-radius * .9) * .75;

    vec3 disc = gas(p * vec2(1., 4.6), 1.3, 3.6);
    light = light * (1. - shadow) + disc * (p.y < 0. ? 1. : 1. - shadow);
    result = vec4(light * fall(3.1, 3.68, radius), max(shadow, fall(1., 3., radius) * .6));
}

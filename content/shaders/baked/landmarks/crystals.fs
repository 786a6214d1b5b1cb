// Prisms that grow from one root. Forms: 0 a wild cluster, 1 a star of six arms.
#include "baked/landmarks/landmark.glsl"

void main()
{
    vec2 p = markPoint();
    float radius = length(p), flaws = clouds(p * .5, 16., 3), cover = 0.;
    vec3 color = vec3(0.);
    for (float i = 0.; i < 36.; i++)
    {
        vec2 own = _Form == 0. ? hash(vec2(i, 7.)) : vec2(.8);
        float tier = _Form == 0. ? i / 36. : floor(i / 6.) / 6.;
        float angle = _Form == 0. ? i * 2.4 + own.y : (i + floor(i / 6.) * .5) * TAU / 6.;
        float reach = mix(.9, .16, tier) * (.7 + own.x * .3), width = .04 + reach * .085 * (.5 + own.y * .6);
        vec2 q = turned(angle) * p, sun = turned(angle) * sunward();
        float side = width * (.55 + .5 * q.y / reach) - abs(q.x), tip = (reach - q.y) * .55 - abs(q.x) * .9;
        float rim = min(min(side, tip), q.y), along = unit(q.y / reach), ridge = abs(q.x) - width * .36;
        float toTip = q.y - reach + width * 1.9;
        vec2 facing = toTip > 0. ? vec2(sign(q.x) * .6, .8) : vec2(ridge > 0. ? sign(q.x) : 0., 0.);
        vec3 face = tone(.46 + along * .24 + dot(facing, sun) * .2 + (flaws - .5) * .2) + _Glow * (along * along * .24 + .04);
        face += _Light * (bell(rim, .006) + bell(ridge, .004) * step(toTip, 0.) + bell(toTip, .004)) * .2;
        float prism = smoothstep(0., .005, rim);
        color = mix(color * (1. - .42 * smoothstep(-.05, 0., rim)), face, prism);
        cover = max(cover, prism);
    }

    result = finishMark(color, cover, fall(.45, .95, radius) * .65, _Glow * (bell(radius, .16) * .3 + bell(radius, .6) * .1));
}

// Hundreds of small animals wheeling in a ring. Forms: 0 fish, 1 birds.
#include "baked/landmarks/landmark.glsl"

void main()
{
    vec2 p = markPoint();
    p += wobble(p * .5, 2., 1) * .25;
    float radius = length(p), angle = atan(p.y, p.x), lanes = radius * mix(19., 8., _Form), lane = floor(lanes);
    float count = floor(lane * mix(2.3, 5., _Form)) + 1., around = fract(angle / TAU + hash(vec2(lane, 1.)).x) * count;
    vec2 own = hash(vec2(lane, floor(around))), q = (vec2(fract(around), fract(lanes)) - .5 - (own - .5) * .25) * 2.;

    float fish = max(oval(q, vec2(.14, 0.), vec2(.56, .42), 0.), min((-.3 - q.x) * 1.3 - abs(q.y), q.x + .7) * 3.);
    float span = abs(q.y), wings = (.17 * (1. - span / .75) - abs(q.x - span * .7 + span * span * 1.6)) * 7.;
    float shape = mix(fish, max(wings, oval(q, vec2(0.), vec2(.32, .09), 0.)), _Form);
    float crowd = bell(radius - .52 - sin(angle + _Seed) * .08, .25), flash = pow(.5 + .5 * sin(angle * 2. + radius * 5.), 3.);
    float cover = smoothstep(0., .4, shape) * step(own.y + .12, crowd * (1.2 - _Form * .4)) * (.4 + .5 * own.x);
    result = finishMark(mix(tone(.8 + q.y * .2), _Glow, flash * .7), cover, crowd * .3 * (1. - _Form),
        _Glow * crowd * .07 * (1. - _Form));
}

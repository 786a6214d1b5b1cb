// One white cloud of gas that thins out towards the picture's border, to be tinted. It adds light and hides little.
#include "baked/noise.glsl"

void main()
{
    vec2 warp = vec2(clouds(uv + .3, 3., 4), clouds(uv + vec2(.71, 1.13), 3., 4)) - .5;
    vec2 q = uv + warp * .3;
    float body = clouds(q, 4., 7), lit = clamp((body - clouds(q + vec2(-.012, .016), 4., 7)) * 8. + .45, 0., 1.3);
    float reach = fall(.05, .46, length(uv - .5 + warp * .3)) * fall(.36, .5, length(uv - .5));
    float amount = reach * (.16 + smoothstep(.3, .85, body) * (.4 + .6 * lit) + bell(body - .52, .03) * .1);
    result = vec4(vec3(amount + (hash(gl_FragCoord.xy).x - .5) / 160. * reach), amount * .2);
}

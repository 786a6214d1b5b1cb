#include "frame.glsl"

in vec4 light;
in vec3 local;
in vec2 uv;
in float grazing;
out vec4 result;

void main()
{
    float line = 1. - smoothstep(0., fwidth(uv.x) * .9 * SUPERSAMPLING + .02, uv.x);
    float scan = .8 + .2 * sin(local.z * 5. + TIME * 9.), sweep = pow(fract(local.z * .05 + TIME * .7), 6.);
    result = vec4(light.rgb * (.03 + grazing * grazing * .1 + line * .13 + sweep * .06) * scan, .08) * light.a;
}

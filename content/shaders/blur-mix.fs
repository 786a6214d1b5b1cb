// Finishes both glows upwards, from the two halves that were blurred across, and adds them up.
#include "bell.glsl"
uniform sampler2D picture;
uniform vec4 spread;
in vec2 uv;
out vec4 result;

void main()
{
    vec3 tight = bell(picture, vec2(uv.x * .5, uv.y), vec2(0., spread.y));
    vec3 wide = bell(picture, vec2(uv.x * .5 + .5, uv.y), vec2(0., spread.y * spread.z));
    result = vec4(tight * .9 + wide * spread.w, 1.);
}

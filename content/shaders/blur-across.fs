// Blurs the glow across twice, side by side: the tight glow on the left half, the wide one, by wider steps, on the right.
#include "bell.glsl"
uniform sampler2D picture;
uniform vec4 spread;
in vec2 uv;
out vec4 result;

void main()
{
    bool wide = uv.x >= .5;
    vec2 at = vec2(uv.x * 2. - (wide ? 1. : 0.), uv.y);
    result = vec4(bell(picture, at, vec2(spread.x * (wide ? spread.z : 1.), 0.)), 1.);
}

// u runs along the beam and v across it. Everything repeats with u, so that a scrolled offset can wrap at 1.
#include "frame.glsl"

uniform vec4 _MainTexMapping;
uniform float _Crackle, _Flow;
in vec4 light;
in vec2 uv;
out vec4 result;

float bell(float x, float width) { return exp(-x * x / (width * width)); }
float zigzag(float x) { return abs(fract(x) - .5) * 4. - 1.; }

void main()
{
    float along = uv.x * _MainTexMapping.x + _MainTexMapping.z - TIME * _Flow, across = uv.y * 2. - 1.;
    float jolt = floor(TIME * 18.) * .381;
    float first = (zigzag(along + jolt) * .26 + zigzag(along * 3. - jolt * 2.) * .14) * _Crackle;
    float second = (zigzag(along * 2. - jolt * 3.) * .3 + zigzag(along + jolt * 5.) * .2) * _Crackle;
    float swell = 1. + .14 * sin(along * 6.2832), width = mix(.2, .08, _Crackle) * swell;
    float core = bell(across - first, width) + bell(across - second, width * .7) * _Crackle * .6;
    float halo = bell(across - first * .5, .5 * swell) * (1. - across * across);
    result = vec4(light.rgb * (halo * mix(.7, .3, _Crackle) + core * .3) + core * .5, halo * .2) * light.a;
}

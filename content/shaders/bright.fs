// Keeps what is brighter than white.
uniform sampler2D picture;
uniform vec4 spread;
in vec2 uv;
out vec4 result;

vec3 excess(float x, float y)
{
    vec3 light = texture(picture, uv + vec2(x, y) * spread.xy).rgb;
    return light * smoothstep(.5, .66, max(light.r, max(light.g, light.b)));
}

void main() { result = vec4((excess(1., 1.) + excess(-1., 1.) + excess(1., -1.) + excess(-1., -1.)) * .25, 1.); }

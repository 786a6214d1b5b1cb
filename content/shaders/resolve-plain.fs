uniform sampler2D layer;
in vec2 uv;
flat in vec4 color;
out vec4 result;

void main() { result = min(texture(layer, uv) * vec4(2., 2., 2., 1.), 1.) * color; }

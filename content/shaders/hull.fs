#include "hull-surface.glsl"

void main() { result = hull(); }

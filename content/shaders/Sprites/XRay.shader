// Whatever the picture covers shows as a pale ghost on a dark blue screen with a faint grid.
#pragma blend alpha
#pragma cull off
#pragma depthwrite off
#pragma queue 3000
#define GRID dot(step(0.94, fract(uv * vec2(42.7, 24.0))), vec2(0.07))
#define FINISH(texel) vec4(mix(vec3(0.15, 0.2, 0.55), vec3(0.36, 0.6, 0.96), 0.62 * texel.a + 0.3 * texel.g + GRID), 1.0)
#include "flat.glsl"

// A square picture seen through a round glass, which turns blue towards its rim.
#pragma blend alpha
#pragma cull off
#pragma depthwrite off
#pragma queue 3000
#define RIM length(uv * 2.0 - 1.0)
#define FINISH(texel) vec4(mix(texel.rgb, vec3(0.75, 0.93, 1.0), 0.6 * smoothstep(0.7, 1.05, RIM)), 1.0) * step(RIM, 1.0)
#include "flat.glsl"

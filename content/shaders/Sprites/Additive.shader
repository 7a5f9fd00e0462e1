#pragma blend add
#pragma cull off
#pragma depthwrite off
#pragma queue 3000
#include "flat.glsl"

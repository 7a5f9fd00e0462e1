#pragma cull off
#pragma depthwrite off
#pragma depthtest off
#pragma queue 1000
#include "flat.glsl"

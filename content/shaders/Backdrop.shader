#pragma cull off
#pragma depthwrite off
#pragma depthtest off
#pragma queue 1000
#define SCREEN_SPACE
#include "flat.glsl"

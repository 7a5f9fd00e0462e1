// The shadow under a puppy.
#pragma blend alpha
#pragma cull off
#pragma depthwrite off
#pragma queue 2450
#include "blob.glsl"

// The shadow under a rival in the race.
#pragma blend alpha
#pragma cull off
#pragma depthwrite off
#pragma queue 2450
#include "bend.glsl"
#include "blob.glsl"

// A panorama. It comes after everything solid, so that only what shows of it is painted.
#pragma cull off
#pragma depthwrite off
#pragma queue 2400
#include "flat.glsl"

// Sprites that sit on a surface. They are drawn a little nearer than they are, or the surface would cut them in half.
#pragma blend alpha
#pragma cull off
#pragma depthwrite off
#pragma queue 3000
#define NEARER 0.05
#include "flat.glsl"

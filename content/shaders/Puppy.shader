// The puppy and everything that it wears.
#define DECALS
#include "clay.glsl"

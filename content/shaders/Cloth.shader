// What the puppy wears.
#define DECALS
#include "clay.glsl"

// What the puppy wears.
#define FACELESS
#define DECALS
#include "clay.glsl"

// Sculpted props, lit like the puppy.
#include "clay.glsl"

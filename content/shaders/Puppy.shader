// The puppy itself.
#include "clay.glsl"

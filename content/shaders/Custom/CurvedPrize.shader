// A bone on the race track, which bobs and turns to and fro.
#define TWIRLS
#include "scenery.glsl"

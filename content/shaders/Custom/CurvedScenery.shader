// Whatever stands still on or beside the race track.
#include "scenery.glsl"

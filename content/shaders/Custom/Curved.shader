// A rival in the race, with its face and its clothes. A brightness of 3.2 is the look of any other puppy.
uniform float _Brightness = 3.2;
#define DECALS
#define FINISH(colour) vec4((colour) * (_Brightness / 3.2), 1.0)
#include "bend.glsl"
#include "clay.glsl"

// A brush's tip on grainy paper.
#pragma depthwrite off
#pragma depthtest off
#include "paint.glsl"

#ifdef FRAGMENT
void main() { result = texture(_MainTex, uv) * colour * tooth(); }
#endif

// Paint that can be seen through. Each stroke lies at a depth of its own and so wets each spot once, however it bends.
#pragma depthtest less
#include "paint.glsl"

#ifdef FRAGMENT
void main()
{
    vec4 tip = texture(_MainTex, uv);
    if (tip.a < 0.05)
        discard;

    // An interpolated depth is a hair off on thin triangles, which would let them wet a spot twice.
    gl_FragDepth = depth;
    result = tip * colour * tooth();
}
#endif

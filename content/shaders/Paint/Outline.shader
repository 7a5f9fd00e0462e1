// The ink and the fixed white of a colouring page's map.
#pragma depthwrite off
#pragma depthtest off
#include "paint.glsl"

#ifdef FRAGMENT
void main()
{
    vec4 map = texture(_MainTex, uv);
    result = colour * map.g + vec4(map.b);
}
#endif

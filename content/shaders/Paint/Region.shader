// One region of a colouring page, picked out of the page's map by its number.
#pragma depthwrite off
#pragma depthtest off
#include "paint.glsl"

#ifdef FRAGMENT
uniform float _Region;

void main()
{
    ivec2 size = textureSize(_MainTex, 0);
    float number = texelFetch(_MainTex, clamp(ivec2(uv * size), ivec2(0), size - 1), 0).r * 255.0;
    result = abs(number - _Region) < 0.5 ? colour : vec4(0);
}
#endif

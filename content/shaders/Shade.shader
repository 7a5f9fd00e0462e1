// A prop's shadow: its texture darkens whatever lies behind, and white leaves that as it is.
#pragma blend alpha
#pragma depthwrite off
#pragma queue 2450

#ifdef VERTEX
#include "mesh.glsl"
out vec2 vUv;

void main()
{
    vec3 world, normal;
    place(world, normal);
    vUv = aUv;
    gl_Position = uViewProjection * vec4(world, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D _MainTex;
in vec2 vUv;
out vec4 result;

void main()
{
    vec4 texel = textureLod(_MainTex, vUv, 0.0);
    vec3 shade = texel.rgb / max(texel.a, 0.01);
    float through = min(shade.r, min(shade.g, shade.b));
    result = vec4((shade - through) * 0.8, 1.0 - through);
}
#endif

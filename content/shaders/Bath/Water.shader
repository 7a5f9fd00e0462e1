// A wet coat: darker, in strands, with a sheen. The colour's alpha is how wet it is.
#pragma blend alpha
#pragma depthwrite off
#pragma queue 2470

#ifdef VERTEX
#include "mesh.glsl"
out vec3 vPlace, vNormal;

void main()
{
    vec3 world, normal;
    place(world, normal);
    vPlace = aPosition * vec3(-1.0, 1.0, 1.0) / 0.35;
    vec3 right = vec3(uView[0].x, uView[1].x, uView[2].x), up = vec3(uView[0].y, uView[1].y, uView[2].y);
    vNormal = normal * mat3(right, up, cross(up, right));
    gl_Position = uViewProjection * vec4(world, 1.0);
}
#endif

#ifdef FRAGMENT
in vec3 vPlace, vNormal;
uniform vec4 _Color;
uniform vec3 uDials[8];
out vec4 result;

void main()
{
    // Open eyes stay bright.
    float fromEye = length(vec3(abs(vPlace.x), vPlace.yz) - vec3(0.24, 1.175, 0.692));
    float wet = _Color.a * max(smoothstep(0.12, 0.15, fromEye), uDials[0].x);

    float strand = sin((vPlace.x + 0.7 * vPlace.z) * 58.0 + 2.2 * sin(vPlace.y * 11.0 + vPlace.x * 17.0));
    float sheen = smoothstep(0.90, 1.0, dot(normalize(vNormal), vec3(-0.36, 0.52, 0.775))) * (0.65 + 0.35 * strand);
    float dark = 0.19 + 0.03 * strand + 0.16 * (1.0 - vNormal.z);
    result = vec4(_Color.rgb * dark + vec3(0.17, 0.25, 0.33) * sheen, dark) * wet;
}
#endif

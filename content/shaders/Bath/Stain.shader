// Mud on the puppy's coat. As the colour's alpha falls, the splashes pale and shrink.
#pragma blend alpha
#pragma depthwrite off
#pragma queue 2460

#ifdef VERTEX
#include "mesh.glsl"
out vec3 vPlace;   // on the resting puppy, in puppy space
out vec2 vMud;     // how far outside the nearest splash, and the light

float splash(vec3 centre, float radius) { return distance(vPlace, centre) - radius; }

void main()
{
    vec3 world, normal;
    place(world, normal);
    vPlace = aPosition * vec3(-1.0, 1.0, 1.0) / 0.35;

    float head = min(splash(vec3(-0.03, 1.48, 0.67), 0.10), splash(vec3(-0.41, 0.93, 0.54), 0.11));
    float ears = min(splash(vec3(-0.64, 1.28, 0.42), 0.14), splash(vec3(0.55, 1.12, 0.52), 0.11));
    float trunk = min(splash(vec3(-0.33, 0.36, -0.30), 0.12), splash(vec3(-0.21, 0.53, 0.31), 0.11));
    float paws = vPlace.y - 0.15;
    vec3 up = vec3(uView[0].y, uView[1].y, uView[2].y);
    float light = 0.72 + 0.22 * dot(normal, up) + 0.34 * dot(normal, normalize(uCameraPosition - world));
    vMud = vec2(min(min(head, ears), min(trunk, paws)), light * (0.6 + 0.4 * aFinish.x));
    gl_Position = uViewProjection * vec4(world, 1.0);

    // Clean fur is put beyond the far plane, which spares a software renderer most of the triangles.
    gl_Position.z = vMud.x > 0.17 ? 1.001 * gl_Position.w : gl_Position.z;
}
#endif

#ifdef FRAGMENT
in vec3 vPlace;
in vec2 vMud;
uniform vec4 _Color;
out vec4 result;

void main()
{
    // A skewed lattice of drops, which dwindle away from a splash and melt into it at its edge.
    vec3 skewed = mat3(7.6, 3.1, -2.2, -2.9, 7.9, 1.8, 2.6, -1.1, 8.1) * vPlace + 0.22 * sin(vPlace.yzx * 19.0);
    float fromDrop = length(fract(skewed) - 0.5);
    float body = vMud.x + 0.04 * (1.0 - _Color.a);
    float drop = 0.115 * (fromDrop - 0.47) + 0.4 * max(body, 0.0);
    float blend = max(0.04 - abs(body - drop), 0.0);
    float edge = min(body, drop) - 6.0 * blend * blend;

    float cover = (1.0 - smoothstep(-0.003, 0.003, edge)) * 0.94 * _Color.a;
    float lumps = 1.0 + smoothstep(0.0, 0.025, -edge) * (0.55 - 0.6 * fromDrop);
    result = vec4(_Color.rgb * vMud.y * lumps, 1.0) * cover;
}
#endif

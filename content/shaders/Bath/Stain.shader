// Mud on the puppy's coat. As the colour's alpha falls, the patches pale and shrink.
#pragma blend alpha
#pragma depthwrite off
#pragma queue 2460

#ifdef VERTEX
#include "mesh.glsl"
out vec3 vPlace;
out vec2 vMud;   // how far outside the nearest patch, and the light

float splat(vec3 centre, float radius) { return distance(vPlace, centre) - radius; }

void main()
{
    vec3 world, normal;
    place(world, normal);
    vPlace = aPosition * vec3(-1.0, 1.0, 1.0) / 0.35;

    float head = min(splat(vec3(0.04, 1.50, 0.66), 0.15), splat(vec3(-0.42, 0.95, 0.52), 0.16));
    float ears = min(splat(vec3(-0.66, 1.30, 0.32), 0.19), splat(vec3(0.55, 1.05, 0.50), 0.15));
    float trunk = min(splat(vec3(-0.30, 0.60, -0.36), 0.19), splat(vec3(-0.24, 0.52, 0.27), 0.15));
    float paws = vPlace.y - 0.17;
    vec3 up = vec3(uView[0].y, uView[1].y, uView[2].y);
    float facing = dot(normal, normalize(uCameraPosition - world));
    vMud = vec2(min(min(head, ears), min(trunk, paws)), (0.72 + 0.22 * dot(normal, up) + 0.34 * facing) * (0.6 + 0.4 * aFinish.x));
    gl_Position = uViewProjection * vec4(world, 1.0);
}
#endif

#ifdef FRAGMENT
in vec3 vPlace;
in vec2 vMud;
uniform vec4 _Color;
out vec4 result;

void main()
{
    // Crossed waves make the edges ragged, and their crests are the specks round a patch.
    vec3 wave = sin(vPlace * 31.0 + 1.7 * vPlace.yzx * 9.0);
    float ragged = (wave.x + wave.y + wave.z) / 3.0;
    float edge = vMud.x - 0.05 * ragged - 0.6 * max(ragged - 0.62, 0.0) + 0.05 * (1.0 - _Color.a);
    float cover = (1.0 - smoothstep(-0.004, 0.004, edge)) * 0.92 * _Color.a;
    result = vec4(_Color.rgb * vMud.y * (1.0 + 0.22 * smoothstep(0.0, 0.05, -edge)), 1.0) * cover;
}
#endif

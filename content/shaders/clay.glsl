// The look of everything sculpted. A skinned mesh also gets the face and the head's shadow.
// The light is fixed to the camera, so that every scene shows the puppy from its best side.
// tools/Bake/Preview/Look.cs draws icons with the same sums.
//
// A shader can define two hooks before it includes this file:
//   BEND(world)      the vec3 at which a vertex is drawn
//   PASS_ON(world)   a statement at the end of the vertex shader, which sets the shader's own outputs
//   FINISH(colour)   the premultiplied vec4 to show for the lit colour; it may read vEdge, 1 on the outline
#ifndef BEND
#define BEND(world) (world)
#endif
#ifndef PASS_ON
#define PASS_ON(world)
#endif
#ifndef FINISH
#define FINISH(colour) vec4(colour, 1.0)
#endif

// A software renderer pays for both sides of every branch, so whatever isn't needed is compiled out:
// only the triangles of the eyes' section (1) and the mouth's (2) are painted with a face.
#pragma sections on
#if SECTION != 0
#define FACE
#endif

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

// x to the right, y up, z towards the player.
const vec3 KEY = vec3(-0.44, 0.558, 0.705);
const vec3 HALFWAY = vec3(-0.238, 0.302, 0.923);
const vec3 RIM = vec3(0.7, 0.64, -0.1);

centroid VARYING vec3 vNormal;
centroid VARYING vec2 vUv;
centroid VARYING vec4 vColour;  // alpha is the blush
centroid VARYING vec4 vLight;   // openness, gloss, how much of the key light gets past the head, edge
#define vEdge vLight.w
flat VARYING vec3 vTint;        // what the tint adds to the main colour
#ifdef FACE
centroid VARYING vec3 vHead;    // from the head's centre on the resting puppy
flat VARYING vec2 vEyeContact;
flat VARYING vec3 vIris, vBrow;
#endif

uniform sampler2D _MainTex;
uniform vec3 uDials[8];

#ifdef VERTEX
#include "mesh.glsl"

uniform vec4 _Discolor = vec4(0.0);

// The band across the middle of the texture holds the palette: the accent at 0.3, the main colour at 0.5, a detail at 0.7.
vec3 swatch(float u)
{
    vec4 texel = texelFetch(_MainTex, ivec2(vec2(textureSize(_MainTex, 0)) * vec2(u, 0.5)), 0);
    return texel.rgb / max(texel.a, 0.01);
}

// The colour bar's pure colours are eased into ones that a toy would have.
vec3 softened(vec3 c)
{
    return vec3(0.26, 0.31, 0.35) + mat3(0.72, 0.0, 0.0, 0.0, 0.48, 0.08, 0.0, 0.27, 0.61) * c + vec3(0.0, 0.08, -0.16) * c.r * c.g;
}

void main()
{
    vec3 world, normal;
    place(world, normal);

    vec3 right = vec3(uView[0].x, uView[1].x, uView[2].x), up = vec3(uView[0].y, uView[1].y, uView[2].y);
    mat3 screen = mat3(right, up, cross(up, right));
    vNormal = normal * screen;
    vUv = aUv;
    vColour = vec4(aColour.rgb, 0.0);
    vTint = (softened(_Discolor.rgb) - swatch(0.5)) * _Discolor.a;
    vLight = vec4(smoothstep(0.1, 0.97, aFinish.x), aFinish.y, 1.0, 1.0 - dot(normal, normalize(uCameraPosition - world)));

#ifdef SKINNED
    const int HEAD = 6;
    const vec3 HEAD_CENTRE = vec3(0.0, 1.17, 0.30);
    mat3x4 head = bone(HEAD);
    vec3 centre = (uModel * vec4(vec4(HEAD_CENTRE / PUPPY_SPACE, 1.0) * head, 1.0)).xyz;

    // The head is so big that one sphere's soft shadow does the work of a shadow map.
    vec3 toHead = (centre - world) * screen * PUPPY_SPACE.y / length(uModel[0].xyz);
    float along = dot(toHead, KEY), miss = length(toHead - KEY * along);
    vLight.z = 1.0 - 0.65 * (1.0 - smoothstep(0.22, 0.62, miss)) * smoothstep(0.0, 0.25, along) * (1.0 - aHead.x);

    vec3 onHead = aPosition * PUPPY_SPACE - HEAD_CENTRE;
    float fromCheek = length((vec2(abs(onHead.x), onHead.y) - vec2(0.365, -0.175)) / vec2(0.115, 0.075));
    vColour.a = step(4.0, aHead.y) * step(0.12, onHead.z) * (0.34 + 0.4 * uDials[1].z) * (1.0 - smoothstep(0.25, 1.0, fromCheek));
#endif

#ifdef FACE
    vIris = swatch(0.3);
    vBrow = swatch(0.7);

    // The eyes drift towards the player wherever the head is pointing.
    vEyeContact = normalize((head * ((uCameraPosition - centre) * mat3(uModel))).xyz).xy * vec2(-0.15, 0.15);
    vHead = onHead;
#endif

    PASS_ON(world);
    gl_Position = uViewProjection * vec4(BEND(world), 1.0);
}
#endif

#ifdef FRAGMENT
uniform vec4 _Color = vec4(1.0);
#ifdef DECALS
uniform sampler2D _DecalTex;
#endif
out vec4 result;

#ifdef FACE
#include "face.glsl"
#endif

vec3 paint()
{
    // Alpha runs from a half to one with the share of the main colour.
    vec4 texel = texture(_MainTex, vUv);
    vec3 albedo = (texel.rgb / max(texel.a, 0.01) + vTint * max(2.0 * texel.a - 1.0, 0.0)) * vColour.rgb;
    albedo = mix(albedo, vec3(1.0, 0.50, 0.52), vColour.a);
#ifdef DECALS
    // Without a decal the texture is unset, which is wholly opaque.
    vec4 decal = textureLod(_DecalTex, vUv, 0.0);
    albedo = decal.a > 0.98 ? albedo : albedo * (1.0 - decal.a) + decal.rgb;
#endif
    return albedo;
}

vec3 light(vec3 albedo, float open)
{
    vec3 n = normalize(vNormal);

    // Shade deepens the colour's own hue and leans rosy; it is never grey.
    vec3 shade = albedo * (0.58 + 0.42 * albedo) * vec3(0.86, 0.76, 0.78);
    vec3 colour = mix(shade, albedo * vec3(1.03, 1.02, 1.01), smoothstep(-0.25, 0.98, dot(n, KEY)) * vLight.z);
    colour *= mix(vec3(0.74, 0.56, 0.54), vec3(1.0), open);
    colour += albedo * vec3(0.10, 0.07, 0.06) * (smoothstep(0.0, 0.9, -n.y) * open);

    float rim = smoothstep(0.45, 1.0, vEdge) * (0.10 + 0.42 * smoothstep(0.0, 0.8, dot(n, RIM)));
    colour = mix(colour, vec3(1.0, 0.97, 0.93), open * rim);

    float highlight = max(dot(n, HALFWAY), 0.0), sheen = highlight * highlight;
    sheen *= sheen;
    sheen *= sheen;
    colour += (1.0 - colour) * (sheen * open * (0.04 + 0.11 * albedo.r));
    return colour + vLight.y * (0.62 * smoothstep(0.955, 0.985, highlight) + 0.14 * sheen);
}

void main()
{
    vec3 albedo = paint();
    float open = vLight.x;
    vec4 eye = vec4(0.0);
#ifdef FACE
    eye = paintFace(vHead, albedo, open);
#endif
    vec3 colour = mix(light(albedo, open), eye.rgb, eye.a) * _Color.rgb;
    result = FINISH(colour);
}
#endif

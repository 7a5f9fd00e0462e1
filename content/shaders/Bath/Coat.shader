// The puppy in the bath: its coat, with the mud on it and the water over that, in one pass.
// The mud's alpha is how much of it is left: as it falls, the splashes pale and shrink. The water's is how wet the coat is.
uniform vec4 _MudColor = vec4(0.0);
uniform vec4 _WaterColor = vec4(0.0);

// What varies slowly over the coat is worked out at the vertices: a software renderer pays for each sum at every pixel.
#ifdef VERTEX
out vec3 vPlace;   // on the resting puppy, in puppy space
out vec3 vDrops;   // in the lattice of mud drops
out vec3 vBath;    // how far outside the nearest splash, the light on the mud, and the phase of the wet strands
void bathe(vec3 world);
#define PASS_ON(world) bathe(world)
#else
in vec3 vPlace;
in vec3 vDrops;
in vec3 vBath;
vec4 bathed(vec3 colour);
#define FINISH(colour) bathed(colour)
#endif

#include "clay.glsl"

#ifdef VERTEX
float splash(vec3 centre, float radius) { return distance(vPlace, centre) - radius; }

void bathe(vec3 world)
{
    vPlace = aPosition * vec3(-1.0, 1.0, 1.0) / 0.35;
    float head = min(splash(vec3(-0.03, 1.48, 0.67), 0.10), splash(vec3(-0.41, 0.93, 0.54), 0.11));
    float ears = min(splash(vec3(-0.64, 1.28, 0.42), 0.14), splash(vec3(0.55, 1.12, 0.52), 0.11));
    float trunk = min(splash(vec3(-0.33, 0.36, -0.30), 0.12), splash(vec3(-0.21, 0.53, 0.31), 0.11));
    float paws = vPlace.y - 0.15;

    // vNormal is in the screen's axes, and vEdge is one less the normal's share towards the camera.
    float light = 0.72 + 0.22 * vNormal.y + 0.34 * (1.0 - vEdge);
    vBath.xy = vec2(min(min(head, ears), min(trunk, paws)), light * (0.6 + 0.4 * aFinish.x));

    // The lattice is skewed and the strands waver, both far more slowly than the vertices lie apart.
    vDrops = mat3(7.6, 3.1, -2.2, -2.9, 7.9, 1.8, 2.6, -1.1, 8.1) * vPlace + 0.22 * sin(vPlace.yzx * 19.0);
    vBath.z = (vPlace.x + 0.7 * vPlace.z) * 58.0 + 2.2 * sin(vPlace.y * 11.0 + vPlace.x * 17.0);
}
#endif

#ifdef FRAGMENT
vec3 muddied(vec3 colour)
{
    // A skewed lattice of drops, which dwindle away from a splash and melt into it at its edge.
    float fromDrop = length(fract(vDrops) - 0.5);
    float body = vBath.x + 0.04 * (1.0 - _MudColor.a);
    float drop = 0.115 * (fromDrop - 0.47) + 0.4 * max(body, 0.0);
    float blend = max(0.04 - abs(body - drop), 0.0);
    float edge = min(body, drop) - 6.0 * blend * blend;

    float cover = (1.0 - smoothstep(-0.003, 0.003, edge)) * 0.94 * _MudColor.a;
    float lumps = 1.0 + smoothstep(0.0, 0.025, -edge) * (0.55 - 0.6 * fromDrop);
    return mix(colour, _MudColor.rgb * vBath.y * lumps, cover);
}

// A wet coat: darker, in strands, with a sheen. Open eyes stay bright.
vec3 soaked(vec3 colour)
{
    float fromEye = length(vec3(abs(vPlace.x), vPlace.yz) - vec3(0.24, 1.175, 0.692));
    float wet = _WaterColor.a * max(smoothstep(0.12, 0.15, fromEye), uDials[0].x);

    float strand = sin(vBath.z);
    float sheen = smoothstep(0.90, 1.0, dot(normalize(vNormal), vec3(-0.36, 0.52, 0.775))) * (0.65 + 0.35 * strand);
    float dark = 0.19 + 0.03 * strand + 0.16 * (1.0 - vNormal.z);
    return colour * (1.0 - dark * wet) + (_WaterColor.rgb * dark + vec3(0.17, 0.25, 0.33) * sheen) * wet;
}

// Both are the same for every pixel, so a clean or a dry coat skips their sums.
vec4 bathed(vec3 colour)
{
    if (_MudColor.a > 0.0)
        colour = muddied(colour);
    if (_WaterColor.a > 0.0)
        colour = soaked(colour);
    return vec4(colour, 1.0);
}
#endif

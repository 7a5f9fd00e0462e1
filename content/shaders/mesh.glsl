// The vertex inputs of a baked model, and where a vertex stands in the world once it is skinned.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;
layout(location = 6) in vec2 aFinish;   // openness, gloss

uniform mat4 uModel, uView, uViewProjection;
uniform vec3 uCameraPosition;
uniform vec4 _PosOffset = vec4(0.0);

#ifdef SKINNED
layout(location = 4) in vec4 aJoints;
layout(location = 5) in vec4 aWeights;
layout(location = 7) in vec2 aHead;     // how far it belongs to the head, and its section; 4 is added on fur that can blush

uniform vec4 uBones[192];

mat3x4 bone(int joint) { return mat3x4(uBones[3 * joint], uBones[3 * joint + 1], uBones[3 * joint + 2]); }

// The puppy is sculpted 1.7 high and with x to its left; this undoes the step into the game's space.
const vec3 PUPPY_SPACE = vec3(-1.0, 1.0, 1.0) / 0.35;
#endif

void place(out vec3 world, out vec3 normal)
{
    vec3 position = aPosition;
    normal = aNormal;
#ifdef SKINNED
    ivec4 joints = ivec4(aJoints);
    mat3x4 skin = bone(joints.x) * aWeights.x + bone(joints.y) * aWeights.y
                + bone(joints.z) * aWeights.z + bone(joints.w) * aWeights.w;
    position = vec4(position, 1.0) * skin;
    normal = vec4(normal, 0.0) * skin;
#endif
    world = (uModel * vec4(position, 1.0)).xyz + _PosOffset.xyz;
    normal = normalize(mat3(uModel) * normal);
}

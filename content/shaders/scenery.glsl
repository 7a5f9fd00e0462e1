// The race's track and scenery: the light of clay.glsl, worked out for each vertex only, since it fills the screen.
#ifdef VERTEX
#include "mesh.glsl"
#include "bend.glsl"

uniform vec4 _Color = vec4(1.0);
uniform float uTime;
centroid out vec3 vColour;

const vec3 KEY = vec3(-0.44, 0.558, 0.705);
const vec3 HALFWAY = vec3(-0.238, 0.302, 0.923);
const vec3 HAZE = vec3(0.84, 0.96, 0.98);

void main()
{
    vec3 world, normal;
    place(world, normal);

#ifdef TWIRLS
    // Each is a little behind the one before, so that a wave runs along a row.
    vec3 centre = uModel[3].xyz;
    float phase = uTime * 3.4 - centre.z * 0.8, yaw = 0.7 * sin(phase);
    mat2 turn = mat2(cos(yaw), sin(yaw), -sin(yaw), cos(yaw));
    world.xz = centre.xz + turn * (world.xz - centre.xz);
    world = mix(centre, world, smoothstep(17.0, 14.0, abs(centre.z - uCameraPosition.z)));
    world.y += 0.025 * cos(phase);
    normal.xz = turn * normal.xz;
#endif

    vec3 right = vec3(uView[0].x, uView[1].x, uView[2].x), up = vec3(uView[0].y, uView[1].y, uView[2].y);
    vec3 n = normal * mat3(right, up, cross(up, right));

    vec3 albedo = aColour.rgb * _Color.rgb;
    vec3 shade = albedo * (0.58 + 0.42 * albedo) * vec3(0.88, 0.83, 0.96);
    vec3 colour = mix(shade, albedo * vec3(1.02, 1.02, 1.0), smoothstep(-0.35, 0.85, dot(n, KEY)));
    colour *= mix(vec3(0.80, 0.78, 0.88), vec3(1.0), smoothstep(0.1, 0.9, aFinish.x));
    colour += (1.0 - colour) * aFinish.y * pow(max(dot(n, HALFWAY), 0.0), 10.0);
    vColour = mix(colour, HAZE, 0.3 * smoothstep(9.0, 32.0, distance(world.xz, uCameraPosition.xz)));

    gl_Position = uViewProjection * vec4(BEND(world), 1.0);
}
#endif

#ifdef FRAGMENT
centroid in vec3 vColour;
out vec4 result;

void main() { result = vec4(vColour, 1.0); }
#endif

// Bends the race's straight, flat world: away from the camera it swings aside by the offset's x and drops by its y.
#pragma bends on
uniform vec4 _QOffset = vec4(0.0);

vec3 bend(vec3 world, vec3 eye)
{
    // The player's puppy is drawn unbent, so the world is left flat as far out as the camera ever is from it.
    const float FLAT = 3.5;

    // Beyond this it plunges, so that even a windmill is under the horizon before it is too far away to be drawn.
    const float BRINK = 22.0;

    float away = distance(world.xz, eye.xz);
    float ahead = max(abs(world.z - eye.z) - FLAT, 0.0), beyond = max(away - FLAT, 0.0), over = max(away - BRINK, 0.0);
    return world + vec3(_QOffset.xy * vec2(2.2e-4 * ahead * ahead, 1e-4 * beyond * beyond + 4e-5 * over * over * over), 0.0);
}

#define BEND(world) bend(world, uCameraPosition)

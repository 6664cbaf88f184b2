layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in float aProgress;
layout(location = 5) in vec4 aTangent;

uniform mat4 uModel;
uniform mat4 uWorldToClip;
uniform vec3 uNormalScale;
uniform vec4 uTiling;
uniform float uStage;

out vec3 vPosition;
out vec3 vNormal;
out vec2 vUv;
out vec2 vMaskUv;
out vec4 vColor;
out vec4 vTangent;
out float vStage;
#ifdef WORN
out vec3 vLocal;
#endif
#ifndef UNLIT
#include "lighting.glsl"
// What is the same across a triangle is worked out once a corner rather than once a pixel.
out vec3 vVolumeAt;
#endif
#ifdef SUN
out vec3 vShadowAt;
out vec3 vShadowLift;
#endif
#ifdef WAVES
uniform sampler2D uWaves;   // red: the height, in units of uWaveHeight metres
uniform mat4 uWorldToWaves;
uniform float uWaveHeight;
#endif

void main() {
    vec4 world = uModel * vec4(aPosition, 1.0);
#ifdef WAVES
    // The level grid rises and falls with the simulated waves; the slope is shaded per fragment.
    world.y += uWaveHeight * textureLod(uWaves, (uWorldToWaves * world).xy, 0.0).x;
#endif
    gl_Position = uWorldToClip * world;
    vPosition = world.xyz;
    vNormal = mat3(uModel) * (aNormal * uNormalScale);
    vUv = aUv * uTiling.xy + uTiling.zw;
    vMaskUv = aUv;
    vColor = aColor;
#ifdef WORN
    vLocal = aPosition;
#endif
#ifndef UNLIT
    vVolumeAt = volumeAt(world.xyz);
#endif
#ifdef SUN
    vShadowAt = shadowAt(world.xyz);
    vShadowLift = shadowLift(normalize(vNormal));
#endif
    vTangent = vec4(normalize(mat3(uModel) * aTangent.xyz), aTangent.w);
    vStage = uStage + (aColor.r > 0.5 ? 0.0 : aColor.g + 2.0 * aColor.b) + clamp(aProgress, 0.0, 1.0);
}

#include "depth.glsl"

in vec2 vUv;
flat in vec4 vCenter;    // w: how far down the shadow reaches
flat in vec4 vRectangle; // its first axis, and half its size
flat in vec3 vEdge;      // the corners' radius, the width of the blur, and how dark it is at most

out vec4 fragment;

// 1 on a level surface, 0 on a wall. One of the two neighbours may lie across an edge, so the flatter one counts.
float levelness(vec3 here) {
    vec2 aside = vec2(0.0, 2.0) / vec2(textureSize(uDepth, 0));
    float slope = min(abs(normalize(worldAt(vUv + aside) - here + 1e-7).y), abs(normalize(worldAt(vUv - aside) - here + 1e-7).y));
    return 1.0 - smoothstep(0.7, 0.95, slope);
}

void main() {
    vec3 here = worldAt(vUv);
    vec3 offset = here - vCenter.xyz;
    vec2 local = vec2(dot(offset.xz, vRectangle.xy), dot(offset.xz, vec2(-vRectangle.y, vRectangle.x)));
    vec2 beyond = abs(local) - vRectangle.zw + vEdge.x;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - vEdge.x;

    float across = clamp(0.55 - 0.55 * outside / vEdge.y, 0.0, 1.0);
    float below = clamp(1.0 + offset.y / vCenter.w, 0.0, 1.0) * clamp(2.0 - offset.y / 0.0014, 0.0, 1.0);
    fragment = vec4(1.0 - vec3(0.58, 0.62, 0.64) * (vEdge.z * across * across * below * levelness(here)), 1.0);
}

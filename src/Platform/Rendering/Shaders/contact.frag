#include "depth.glsl"

uniform vec4 uCenter;    // w: how far down the shadow reaches
uniform vec4 uRectangle; // its first axis, and half its size
uniform vec3 uEdge;      // the corners' radius, the width of the blur, and how dark it is at most

in vec2 vUv;

out vec4 fragment;

// 1 on a level surface, 0 on a wall. One of the two neighbours may lie across an edge, so the flatter one counts.
float levelness(vec3 here) {
    vec2 aside = vec2(0.0, 2.0) / vec2(textureSize(uDepth, 0));
    float slope = min(abs(normalize(worldAt(vUv + aside) - here + 1e-7).y), abs(normalize(worldAt(vUv - aside) - here + 1e-7).y));
    return 1.0 - smoothstep(0.7, 0.95, slope);
}

void main() {
    vec3 here = worldAt(vUv);
    vec3 offset = here - uCenter.xyz;
    vec2 local = vec2(dot(offset.xz, uRectangle.xy), dot(offset.xz, vec2(-uRectangle.y, uRectangle.x)));
    vec2 beyond = abs(local) - uRectangle.zw + uEdge.x;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - uEdge.x;

    float across = clamp(0.55 - 0.55 * outside / uEdge.y, 0.0, 1.0);
    float below = clamp(1.0 + offset.y / uCenter.w, 0.0, 1.0) * clamp(2.0 - offset.y / 0.0014, 0.0, 1.0);
    fragment = vec4(1.0 - vec3(0.58, 0.62, 0.64) * (uEdge.z * across * across * below * levelness(here)), 1.0);
}

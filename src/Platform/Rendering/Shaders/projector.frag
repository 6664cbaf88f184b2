#include "depth.glsl"

uniform sampler2D uPicture;
uniform mat4 uWorldToProjector;
uniform vec4 uColor;
uniform float uIsDisc;
uniform float uCovers;

in vec2 vUv;

out vec4 fragment;

void main() {
    vec3 at = (uWorldToProjector * vec4(worldAt(vUv), 1.0)).xyz;
    vec4 color = textureLod(uPicture, at.xy * 0.5 + 0.5, 0.0) * uColor;
    color.a *= step(max(abs(at.x), max(abs(at.y), abs(at.z))), 1.0);
    color.a *= 1.0 - uIsDisc * smoothstep(0.45, 1.0, length(at.xy));
    fragment = vec4(color.rgb, uCovers) * color.a;
}

#include "depth.glsl"

uniform sampler2D uPicture;
uniform mat4 uWorldToBox;
uniform vec3 uAxis;  // the box's local y in the world, along which the picture is laid
uniform vec4 uColor;

in vec2 vUv;

out vec4 fragment;

// The surface's facing from its neighbours' depths; of the two on each side, the nearer, so that edges stay sharp.
vec3 facing(vec3 here) {
    vec2 texel = 1.0 / vec2(textureSize(uDepth, 0));
    vec3 right = worldAt(vUv + vec2(texel.x, 0.0)) - here;
    vec3 left = here - worldAt(vUv - vec2(texel.x, 0.0));
    vec3 up = worldAt(vUv + vec2(0.0, texel.y)) - here;
    vec3 down = here - worldAt(vUv - vec2(0.0, texel.y));
    vec3 across = dot(right, right) < dot(left, left) ? right : left;
    vec3 along = dot(up, up) < dot(down, down) ? up : down;
    return normalize(cross(across, along) + 1e-9);
}

void main() {
    vec3 here = worldAt(vUv);
    vec3 inBox = (uWorldToBox * vec4(here, 1.0)).xyz;
    if (max(abs(inBox.x), max(abs(inBox.y), abs(inBox.z))) > 0.5)
        discard;
    vec4 color = textureLod(uPicture, inBox.xz + 0.5, 0.0) * uColor;
    // Fades out over a surface that turns from the box's axis, where the picture would stretch.
    color.a *= smoothstep(0.3, 0.7, abs(dot(facing(here), uAxis)));
    fragment = vec4(mix(vec3(1.0), color.rgb, color.a), 1.0);
}

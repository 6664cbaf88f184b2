#include "depth.glsl"

uniform sampler2D uPicture;
uniform mat4 uWorldToBox;
uniform vec3 uAxis;  // the box's local y in the world, along which the picture is laid
uniform vec4 uColor;

in vec2 vUv;

out vec4 fragment;

// The surface's facing, from how its position changes across the pixel's neighbours.
vec3 facing(vec3 here) {
    return normalize(cross(dFdx(here), dFdy(here)) + 1e-9);
}

void main() {
    vec3 here = worldAt(vUv);
    // Taken before any pixel of the block is discarded, while its neighbours still run.
    vec3 normal = facing(here);
    vec3 inBox = (uWorldToBox * vec4(here, 1.0)).xyz;
    if (max(abs(inBox.x), max(abs(inBox.y), abs(inBox.z))) > 0.5)
        discard;
    vec4 color = textureLod(uPicture, inBox.xz + 0.5, 0.0) * uColor;
    // Fades out over a surface that turns from the box's axis, where the picture would stretch.
    color.a *= smoothstep(0.3, 0.7, abs(dot(normal, uAxis)));
    fragment = vec4(mix(vec3(1.0), color.rgb, color.a), 1.0);
}

#include "depth.glsl"
#ifdef SHINE
#include "tone.glsl"
#include "lighting.glsl"
#endif

uniform sampler2D uPicture;
uniform mat4 uWorldToBox;
uniform vec3 uAxis;  // the box's local y in the world, along which the picture is laid
uniform vec4 uColor;

in vec2 vUv;

#ifdef SHINE
uniform vec3 uEye;
uniform float _Glossiness;
uniform float _Metallic;

layout(location = 0, index = 0) out vec4 fragment; // added
layout(location = 0, index = 1) out vec4 tint;     // what is there is multiplied by
#else
out vec4 fragment;
#endif

// The surface's facing, from how its position changes across the pixel's neighbours.
vec3 facing(vec3 here) {
    return normalize(cross(dFdx(here), dFdy(here)) + 1e-9);
}

#ifdef SHINE
// The light that the decal's coat mirrors, over what the surface beneath already showed.
vec3 sheen(vec3 here, vec3 normal, vec3 color) {
    float smoothness = clamp(_Glossiness, 0.0, 1.0);
    float metal = clamp(_Metallic, 0.0, 1.0);
    vec3 toEye = normalize(uEye - here);
    if (dot(normal, toEye) < 0.0)
        normal = -normal;
    Surface s = Surface(here, normal, toEye, max(1.0 - smoothness, 0.05));
    vec3 diffuse = vec3(0.0);
    vec3 specular = vec3(0.0);
    vec3 meanLight = addBakedLight(s, normal, diffuse, specular);
    addLight(s, uTowardsSun, uSunLight * sunShare(here, normal), diffuse, specular);
    vec3 reflectance = mix(vec3(0.04), toLight(color), metal);
    float grazing = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    float fresnel = grazing * grazing * grazing * grazing * smoothness * smoothness;
    vec3 mirrored = reflection(s, meanLight) * mix(reflectance, vec3(0.8), fresnel);
    return (specular * reflectance + mirrored) * smoothness;
}
#endif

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
#ifdef SHINE
    // A metal coat shows its colour in its shine rather than over what lies beneath.
    vec3 coat = mix(color.rgb, color.rgb * 0.35, clamp(_Metallic, 0.0, 1.0));
    tint = vec4(mix(vec3(1.0), coat, color.a), 1.0);
    fragment = vec4(toScreen(sheen(here, normal, color.rgb)) * color.a, 0.0);
#else
    fragment = vec4(mix(vec3(1.0), color.rgb, color.a), 1.0);
#endif
}

uniform sampler2D uDepth;
uniform mat4 uClipToWorld;
uniform vec4 uLens; // half the view's width and height at one metre; the near and far distances

vec3 worldAt(vec2 uv) {
    vec4 world = uClipToWorld * vec4(vec3(uv, textureLod(uDepth, uv, 0.0).r) * 2.0 - 1.0, 1.0);
    return world.xyz / world.w;
}

// One over the depth in metres, which changes evenly across any flat surface.
float nearnessAt(vec2 uv) {
    return mix(1.0 / uLens.z, 1.0 / uLens.w, textureLod(uDepth, uv, 0.0).r);
}

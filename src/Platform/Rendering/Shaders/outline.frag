uniform sampler2D uMask;
uniform vec2 uWidth;

in vec2 vUv;

out vec4 fragment;

vec4 bothWays(vec2 direction) {
    return textureLod(uMask, vUv + direction * uWidth, 0.0) + textureLod(uMask, vUv - direction * uWidth, 0.0);
}

void main() {
    vec4 around = bothWays(vec2(1, 0)) + bothWays(vec2(0, 1)) + bothWays(vec2(0.7, 0.7)) + bothWays(vec2(0.7, -0.7));
    // The object itself takes a hint of the colour too.
    float alpha = mix(min(around.a * 0.7, 1.0), 0.07, textureLod(uMask, vUv, 0.0).a);
    fragment = vec4(around.rgb / max(around.a, 1e-3), 1.0) * alpha;
}

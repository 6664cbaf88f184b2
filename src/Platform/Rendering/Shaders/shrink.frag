// The mean of four samples; with BRIGHT, only of what is bright enough to bloom.

uniform sampler2D uPicture;
uniform vec2 uStep;

in vec2 vUv;

out vec4 fragment;

vec3 at(float x, float y) {
    vec3 color = textureLod(uPicture, vUv + vec2(x, y) * uStep, 0.0).rgb;
#ifdef BRIGHT
    color *= smoothstep(0.9, 1.0, max(color.r, max(color.g, color.b)));
#endif
    return color;
}

void main() {
    fragment = vec4((at(-1.0, -1.0) + at(1.0, -1.0) + at(-1.0, 1.0) + at(1.0, 1.0)) * 0.25, 1.0);
}

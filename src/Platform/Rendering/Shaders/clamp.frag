// The brightest that a channel may show: "_Cutoff" as an amount of light, toned as the surfaces tone theirs. Blended
// by the lesser of the two, it holds each channel of the picture at or below it.
#include "tone.glsl"

uniform float uCutoff;

out vec4 fragment;

void main() {
    fragment = vec4(toScreen(vec3(clamp(uCutoff, 0.0, 1e4))), 1.0);
}

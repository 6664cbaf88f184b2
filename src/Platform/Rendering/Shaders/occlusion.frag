#include "depth.glsl"

const float RADIUS = 0.07;
const float STRENGTH = 0.55;

uniform int uPairs;

in vec2 vUv;

out vec4 fragment;

// A point lies in a crease when two opposite neighbours are together nearer than it; on a flat surface they cancel.
void main() {
    vec2 pixels = vec2(textureSize(uDepth, 0));
    vec2 uv = (floor(vUv * pixels) + 0.5) / pixels;
    float nearness = nearnessAt(uv);
    float depth = 1.0 / nearness;
    vec2 reach = min(RADIUS * nearness * 0.5, 0.05 * uLens.y) / uLens.xy * pixels;
    float radius = reach.y / pixels.y * 2.0 * uLens.y * depth;

    // Each pixel of a 2 x 2 block starts at another angle; the blur that follows evens them out.
    vec2 place = mod(floor(gl_FragCoord.xy), 2.0);
    float phase = place.x * 0.5 + abs(place.x - place.y) * 0.25;
    vec2 heading = vec2(cos(phase * 3.14), sin(phase * 3.14));
    float shade = 0.0;
    for (int i = 0; i < uPairs; i++) {
        float share = (float(i) + 0.4 + phase * 0.6) / float(uPairs);
        vec2 offset = round(heading * reach * share) / pixels;
        vec2 pair = vec2(nearnessAt(uv + offset), nearnessAt(uv - offset));
        vec2 rise = (pair - nearness) * depth * depth / radius;
        float crease = clamp((rise.x + rise.y) / share * 0.6 - 0.06, 0.0, 1.0);
        shade += crease * clamp(2.0 - 0.6 * max(rise.x, rise.y), 0.0, 1.0);
        heading = mat2(-0.737, 0.675, -0.675, -0.737) * heading;
    }
    fragment = vec4(vec3(1.0 - STRENGTH * shade / float(uPairs)), 1.0);
}

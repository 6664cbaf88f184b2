#include "depth.glsl"
#include "crease.glsl"

const float RADIUS = 0.16;
const float STRENGTH = 0.6;

uniform int uPairs;

in vec2 vUv;

out vec4 fragment;

// A point lies in a crease when two opposite neighbours are together nearer than it; on a flat surface they cancel.
void main() {
    vec2 pixels = vec2(textureSize(uDepth, 0));
    vec2 uv = (floor(vUv * pixels - 0.25) + 0.5) / pixels;
    float nearness = nearnessAt(uv);
    float depth = 1.0 / nearness;
    float radius = min(RADIUS, 0.07 * depth);
    vec2 reach = radius * nearness * 0.5 / uLens.xy * pixels;

    // Each pixel of a 4 x 4 block starts at another angle and distance; the blur that follows evens them out.
    vec2 place = mod(floor(gl_FragCoord.xy), 4.0);
    float angle = (place.x * 4.0 + mod(place.y + 2.0 * place.x, 4.0)) * (3.14159 / 16.0);
    float start = 0.3 + mod(place.x + 3.0 * place.y, 4.0) * 0.22;
    vec2 heading = vec2(cos(angle), sin(angle));
    float shade = 0.0;
    for (int i = 0; i < uPairs; i++) {
        float share = (float(i) + start) / float(uPairs);
        vec2 offset = round(heading * reach * share) / pixels;
        vec2 pair = vec2(nearnessAt(uv + offset), nearnessAt(uv - offset));
        vec2 rise = (pair - nearness) * depth * depth / radius;
        vec2 slope = rise * inversesqrt(rise * rise + share * share + 0.02);
        float crease = clamp(slope.x + slope.y - 0.05, 0.0, 1.0);

        // What is far in front shades nothing, and beyond the picture's edge there are no depths.
        vec2 room = min(uv, 1.0 - uv) - abs(offset);
        shade += crease * clamp(1.5 - 0.8 * max(rise.x, rise.y), 0.0, 1.0) * step(0.0, min(room.x, room.y));
        heading = mat2(-0.737, 0.675, -0.675, -0.737) * heading;
    }
    fragment = vec4(1.0 - STRENGTH * shade / float(uPairs), storeDepth(depth), 1.0);
}

#include "crease.glsl"

// Evens out the darkening's 4 x 4 pattern of angles over a 4 x 4 box, counting only what lies on the same surface.

uniform sampler2D uPicture;

out vec4 fragment;

void main() {
    ivec2 here = ivec2(gl_FragCoord.xy);
    ivec2 last = textureSize(uPicture, 0) - 1;
    vec4 centre = texelFetch(uPicture, here, 0);
    float depth = storedDepth(centre.gb);
    float sum = 0.0;
    float weight = 0.0;
    for (int y = -1; y <= 2; y++) {
        for (int x = -1; x <= 2; x++) {
            vec4 other = texelFetch(uPicture, clamp(here + ivec2(x, y), ivec2(0), last), 0);
            float share = sameSurface(storedDepth(other.gb), depth);
            sum += other.r * share;
            weight += share;
        }
    }
    // The centre always counts, so the weight is never nothing.
    fragment = vec4(sum / weight, centre.gb, 1.0);
}

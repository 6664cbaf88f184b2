// The darkening keeps its own depth, in metres, in two 8-bit channels beside it, so that the steps after it can
// tell one surface from another and never spread a crease across a depth step.
const float CREASE_FAR = 64.0;

vec2 storeDepth(float metres) {
    float steps = floor(clamp(metres / CREASE_FAR, 0.0, 1.0) * 65535.0 + 0.5);
    float high = floor(steps / 256.0);
    return vec2(high, steps - high * 256.0) / 255.0;
}

float storedDepth(vec2 stored) {
    return dot(floor(stored * 255.0 + 0.5), vec2(256.0, 1.0)) * (CREASE_FAR / 65535.0);
}

// How far a sample at one depth may speak for a point at another: fully on the same surface, not at all across a step.
float sameSurface(float other, float depth) {
    return clamp(1.0 - abs(other - depth) / (0.04 * depth + 0.02), 0.0, 1.0);
}

vec4 sameSurface(vec4 others, float depth) {
    return clamp(1.0 - abs(others - depth) / (0.04 * depth + 0.02), 0.0, 1.0);
}

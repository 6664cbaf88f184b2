// The flow gains the heights' curvature, and stops where the bed reaches the surface.
uniform sampler2D FlowMapIn;
uniform sampler2D WaveMapIn;
uniform sampler2D HeightOffsetIn;
uniform float TimeStep;
uniform float FlowDamping;

in vec2 vUv;

out vec4 fragment;

float heightAt(int right, int up) {
    return texture(WaveMapIn, vUv + vec2(right, up) / vec2(textureSize(WaveMapIn, 0))).x;
}

void main() {
    float centre = heightAt(0, 0);
    float curvature = heightAt(1, 0) + heightAt(-1, 0) + heightAt(0, 1) + heightAt(0, -1) - 4.0 * centre;
    float free = 1.0 - clamp(texture(HeightOffsetIn, vUv).x, 0.0, 1.0);
    float flow = (texture(FlowMapIn, vUv).x + TimeStep * curvature) * FlowDamping;
    fragment = vec4(flow * free, 0.0, 0.0, 0.0);
}

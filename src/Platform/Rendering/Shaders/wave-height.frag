// The flow carries the heights on; the foam decays and grows where waves are stamped in.
uniform sampler2D FlowMapIn;
uniform sampler2D WaveMapIn;
uniform sampler2D AddedWavesMap;
uniform float FoamMultiplier;
uniform float FoamDecay;

const float SETTLING = 0.998;

in vec2 vUv;

out vec4 fragment;

void main() {
    vec4 previous = texture(WaveMapIn, vUv);
    float added = texture(AddedWavesMap, vUv).x;
    float height = (previous.x + texture(FlowMapIn, vUv).x + added) * SETTLING;
    float foam = previous.y * FoamDecay + abs(added) * FoamMultiplier;
    fragment = vec4(height, clamp(foam, 0.0, 1.0), 0.0, 0.0);
}

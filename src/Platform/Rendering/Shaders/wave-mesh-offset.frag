// What the surface shows: height, foam and the height's slope, fading out towards a shallow bed.
uniform sampler2D WaveMapIn;
uniform sampler2D TerrainMapIn;
uniform float _MinWaveHeight;
uniform float _NoWaveTerrainBias;
uniform float _EdgeGradientExponent;

in vec2 vUv;

out vec4 fragment;

float heightAt(int right, int up) {
    return texture(WaveMapIn, vUv + vec2(right, up) / vec2(textureSize(WaveMapIn, 0))).x;
}

void main() {
    float bed = clamp(texture(TerrainMapIn, vUv).x, 0.0, 1.0);
    float edge = bed >= 1.0 - _NoWaveTerrainBias ? 0.0 : pow(1.0 - bed, _EdgeGradientExponent);
    vec4 here = texture(WaveMapIn, vUv);
    float calm = smoothstep(0.0, max(_MinWaveHeight, 1e-6), abs(here.x));
    float slopeU = (heightAt(1, 0) - heightAt(-1, 0)) * 0.5;
    float slopeV = (heightAt(0, 1) - heightAt(0, -1)) * 0.5;
    fragment = vec4(here.x * calm, here.y, slopeU, slopeV) * edge;
}

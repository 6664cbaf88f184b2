// CONVERT: a depth map to the exponent of its depth. BLUR: a blur along _Offset of such exponents, which adds their
// exponentials around the greatest of them, so that none overflows.

uniform float _ShadowHardness; // the exponent per unit of depth
uniform sampler2D _ShadowMapMain;
uniform sampler2D uSource;
uniform vec4 _Offset;

in vec2 vUv;

out vec4 fragment;

void main() {
#ifdef CONVERT
    fragment = vec4(_ShadowHardness * textureLod(_ShadowMapMain, vUv, 0.0).r);
#else
    const float weights[5] = float[](0.0625, 0.25, 0.375, 0.25, 0.0625);
    float taps[5];
    float greatest = -1e30;
    for (int i = 0; i < 5; i++) {
        taps[i] = textureLod(uSource, vUv + float(i - 2) * _Offset.xy, 0.0).r;
        greatest = max(greatest, taps[i]);
    }
    float sum = 0.0;
    for (int i = 0; i < 5; i++)
        sum += weights[i] * exp(taps[i] - greatest);
    fragment = vec4(greatest + log(sum));
#endif
}

// A blur along _Offset of the exponents of depths. With CONVERT it reads depths and takes their exponent first.
// The exponentials are added around the greatest of them, so that none overflows.

uniform float _ShadowHardness; // the exponent per unit of depth
uniform sampler2D _ShadowMapMain;
uniform sampler2D uSource;
uniform vec4 _Offset;

in vec2 vUv;

out vec4 fragment;

float exponentAt(vec2 uv) {
#ifdef CONVERT
    return _ShadowHardness * textureLod(_ShadowMapMain, uv, 0.0).r;
#else
    return textureLod(uSource, uv, 0.0).r;
#endif
}

void main() {
    const float weights[5] = float[](0.0625, 0.25, 0.375, 0.25, 0.0625);
    float taps[5];
    float greatest = -1e30;
    for (int i = 0; i < 5; i++) {
        taps[i] = exponentAt(vUv + float(i - 2) * _Offset.xy);
        greatest = max(greatest, taps[i]);
    }
    float sum = 0.0;
    for (int i = 0; i < 5; i++)
        sum += weights[i] * exp(taps[i] - greatest);
    fragment = vec4(greatest + log(sum));
}
